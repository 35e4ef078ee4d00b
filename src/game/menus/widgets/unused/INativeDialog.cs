namespace Brantle.Game;

public enum DialogButtons { Ok, OkCancel }

/// <summary>A message dialog that the operating system draws.</summary>
public interface INativeDialog
{
    void Show(string message, DialogButtons buttons);

    void Show(string title, string message, DialogButtons buttons);

    void SetButtonLabel(string positive);

    void SetButtonLabel(string positive, string negative);

    void Dismiss();
}
