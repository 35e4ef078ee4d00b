namespace Brantle.Game;

/// <summary>Replaces the text that a label was built with by that of the user's language, where there is one.</summary>
public sealed class UITextLanguageUpdate : Component
{
    public string textID = "";

    protected override void OnCreate()
    {
        if (Object.Get<Label>() is not { } label) return;
        var text = GameLanguage.getText(textID);
        if (!string.IsNullOrWhiteSpace(text)) label.Text = text;
        Remove();
    }
}
