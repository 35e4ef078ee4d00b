namespace Brantle.Game;

/// <summary>A number label that counts up to a new value in real time, and jumps when the value falls.</summary>
public sealed class TextValueCountTo : Component
{
    public Label text = null!;

    /// <summary>The least time between two redraws.</summary>
    public float countDeltaTime = 0.025f;

    public float currentCountTime;
    public double currentValue;
    public float duration;
    public long valueTo;
    public float time;

    protected override void OnStart() => text = Object.Need<Label>();

    protected override void OnUpdate()
    {
        if (currentValue == valueTo) return;
        var (step, left) = (Time.RealDelta, duration - time);
        time += step;
        if (currentValue > valueTo || step >= left)
        {
            currentValue = valueTo;
            text.Text = Digits.Of(valueTo);
            return;
        }

        currentValue += (valueTo - currentValue) * step / left;
        currentCountTime += step;
        if (currentCountTime <= countDeltaTime) return;
        currentCountTime -= countDeltaTime;
        text.Text = Digits.Of((long)currentValue);
    }

    /// <summary>After a delay, counts from the number that is then shown; text that is no number counts as 0.</summary>
    public void newValueTo(long valueTo, float duration, float delay) => StartRoutine(UniGOFunc.delayRoutineRealtime(() =>
    {
        (this.valueTo, this.duration, time, currentCountTime) = (valueTo, duration, 0, 0);
        currentValue = Digits.Read<long>(text.Text);
    }, delay));
}
