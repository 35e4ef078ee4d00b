using System.Globalization;

namespace Brantle.Platform;

/// <summary>One line of typed text. It takes the keyboard when it appears and when it is pressed.</summary>
public sealed class InputField : Component, IPointerHandler
{
    const float BlinkPeriod = 1;
    const float CaretGap = 2;

    public string Text { get; set; } = "";
    public int MaxLength { get; set; } = 24;

    /// <summary>Shows the text, from its left edge.</summary>
    public Label Label { get; set; } = null!;

    /// <summary>Shown while the text is empty.</summary>
    public SceneObject Placeholder { get; set; } = null!;

    /// <summary>A child of the label, anchored at its left edge.</summary>
    public SceneObject Caret { get; set; } = null!;

    /// <summary>Raised by the Enter key.</summary>
    public Hook Submitted { get; set; } = new();

    static InputQueue Keyboard => Engine.Current.Input;

    protected override void OnEnable() => Keyboard.Focus = this;

    protected override void OnLateUpdate()
    {
        Label.Text = Text;
        Placeholder.Active = Text.Length == 0;
        Caret.Active = Keyboard.Focus == this && Time.RealNow % BlinkPeriod < BlinkPeriod / 2;
        Caret.Rect.AnchoredPosition = new(Label.TextWidth + CaretGap, 0);
    }

    void IPointerHandler.OnPress(Pointer pointer) => Keyboard.Focus = this;

    internal void Type(string typed)
    {
        foreach (var letter in typed.EnumerateRunes())
        {
            if (!System.Text.Rune.IsControl(letter) && Text.Length + letter.Utf16SequenceLength <= MaxLength) Text += letter;
        }
    }

    internal void Press(Key key)
    {
        if (key == Key.Enter) Submitted.Invoke();
        if (key == Key.Backspace && Text.Length > 0) Text = Text[..StringInfo.ParseCombiningCharacters(Text)[^1]];
    }
}
