namespace Brantle.Game;

/// <summary>The shared message box: a title, a text and a row of buttons, of which one can be pressed once.</summary>
public sealed class YesNoPopup : Component
{
    public SceneObject ButtonTemplate = null!;
    public Label Title = null!;
    public Label Content = null!;
    public Popup popup = null!;

    bool _answered;

    /// <summary>Opens a new message box; <paramref name="OnFinish"/> is given the index of the button pressed.</summary>
    public static void ShowPopup(string title, string content, string[] Buttons, Action<int> OnFinish)
    {
        var dialog = FuncGO.InstantiatePopup<YesNoPopup>("YesNoPopup");
        (dialog.Title.Text, dialog.Content.Text) = (title, content);
        dialog.ButtonTemplate.Active = false;
        foreach (var (index, label) in Buttons.Index()) dialog.AddButton(label, () => OnFinish(index));
    }

    void AddButton(string label, Action answer)
    {
        var button = ButtonTemplate.Clone(ButtonTemplate.Parent);
        button.Name = label;
        button.AllBelow<Label>(includeInactive: true)[0].Text = label;
        button.Need<Button>().Clicked.Add(() =>
        {
            if (_answered) return;
            _answered = true;
            answer();
            popup.hide();
        });
        button.Active = true;
    }
}
