namespace Brantle.Platform;

/// <summary>Asks for the display name of the local profile, and never for a password.</summary>
public sealed class LoginPrompt : ModalView
{
    public InputField NameField = null!;
    public Image Picture = null!;
    public Button SubmitButton = null!;

    Action<string?>? _onAnswer;

    string Name => NameField.Text.Trim();

    protected override void OnUpdate() => SubmitButton.Interactable = Name.Length > 0;

    public void Submit()
    {
        if (Name.Length > 0) Answer(Name);
    }

    public void Cancel() => Answer(null);

    /// <summary>The answer is the name, or null when the user cancels.</summary>
    internal void Ask(LocalProfile profile, Action<string?> onAnswer)
    {
        NameField.Text = profile.Name;
        Picture.Sprite = Avatar.Of(profile.Id);
        _onAnswer = onAnswer;
    }

    internal override void Press(Key key)
    {
        if (key == Key.Enter) Submit();
        if (key == Key.Back) Cancel();
    }

    void Answer(string? name)
    {
        if (!IsOpen) return;
        Dismiss();
        _onAnswer?.Invoke(name);
    }
}
