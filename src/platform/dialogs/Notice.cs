namespace Brantle.Platform;

/// <summary>A line of text that shows for a moment, takes no clicks and gives way to the next.</summary>
public sealed class Notice : SystemView
{
    public const string TemplateName = "Notice";

    const float Seconds = 2.5f;

    public Label Text = null!;

    float _age;

    /// <summary>The notice that is showing, if any.</summary>
    public static Notice? Current => Scenes.FindAll<Notice>().Find(notice => notice.IsOpen);

    protected override void OnUpdate()
    {
        _age += Time.RealDelta;
        if (IsOpen && _age >= Seconds) Dismiss();
    }

    public static void Show(string text)
    {
        Current?.Dismiss();
        Overlay.Open<Notice>(TemplateName).Text.Text = text;
    }
}
