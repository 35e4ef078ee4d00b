/*
 * Show and Confirm clone the template through Open, which fills in the texts and stores an action
 * for each answer. Accept and Decline, which Press also calls for Enter and Back, both end in
 * Answer, which closes the dialog and runs the action chosen.
 */
namespace Brantle.Platform;

/// <summary>A message above everything, with one button or two. The frame loop goes on behind it.</summary>
public sealed class MessageDialog : ModalView
{
    public const string TemplateName = "Message Dialog";

    public Label Title = null!;
    public Label Text = null!;
    public Button AcceptButton = null!;
    public Button DeclineButton = null!;

    Action? _onAccept;
    Action? _onDecline;

    /// <summary>The latest dialog that is waiting for its answer.</summary>
    public static MessageDialog? Current => Scenes.FindAll<MessageDialog>().FindLast(dialog => dialog.IsOpen);

    /// <summary>
    /// The action is given for both answers because Back still declines, though that button is
    /// hidden.
    /// </summary>
    public static void Show(string title, string text, Action? onClose = null) =>
        Open(title, text, "OK", onClose, onClose).DeclineButton.Object.Active = false;

    public static void Confirm(
        string title, string text, Action onYes, string yes = "OK", string no = "Cancel", Action? onNo = null) =>
        Caption(Open(title, text, yes, onYes, onNo).DeclineButton, no);

    public void Accept() => Answer(_onAccept);

    public void Decline() => Answer(_onDecline);

    internal override void Press(Key key)
    {
        if (key == Key.Enter) Accept();
        if (key == Key.Back) Decline();
    }

    void Answer(Action? action)
    {
        // A dismissed dialog lives on while it fades out, so a second press must not run an action
        // again.
        if (!IsOpen) return;
        // Dismissed first, so that the action already finds this dialog closed and can open
        // another.
        Dismiss();
        action?.Invoke();
    }

    static MessageDialog Open(string title, string text, string accept, Action? onAccept, Action? onDecline)
    {
        var dialog = Overlay.Open<MessageDialog>(TemplateName);
        (dialog.Title.Text, dialog.Text.Text) = (title, text);
        (dialog._onAccept, dialog._onDecline) = (onAccept, onDecline);
        Caption(dialog.AcceptButton, accept);
        return dialog;
    }

    /// <summary>
    /// The template must have a label below each button.
    /// </summary>
    static void Caption(Button button, string text) => button.Object.Below<Label>()!.Text = text;
}
