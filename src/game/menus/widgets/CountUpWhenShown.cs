namespace Brantle.Game;

/// <summary>Makes a label count up from nothing to the number that it holds when it is first shown.</summary>
public sealed class CountUpWhenShown : Component
{
    const float Delay = 0.4f;
    const float Duration = 0.8f;

    protected override void OnStart()
    {
        var label = Object.Need<Label>();
        Object.Add(new TextValueCountTo { text = label }).newValueTo(Digits.Read<long>(label.Text), Duration, Delay);
        label.Text = "0";
    }
}
