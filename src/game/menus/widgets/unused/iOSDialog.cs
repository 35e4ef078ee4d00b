namespace Brantle.Game;

/// <summary>A phone's own message dialog, which on a desktop shows nothing.</summary>
public sealed class iOSDialog : INativeDialog
{
    public void Show(string message, DialogButtons buttons) { }

    public void Show(string title, string message, DialogButtons buttons) { }

    public void SetButtonLabel(string positive) { }

    public void SetButtonLabel(string positive, string negative) { }

    public void Dismiss() { }
}
