namespace Brantle.Game.Content;

/// <summary>What becomes of a dialog when its closing clip has played.</summary>
enum Closing { Deactivates, Destroys }

static partial class Kit
{
    const float DialogPadding = 44;

    /// <summary>
    /// A dialog: a shade over the whole window that carries the controller and a <see cref="Popup"/>, and its first child
    /// "Panel" with the content. It eases in whenever it is activated, and out when its flag "show" is cleared. With a size,
    /// the content places itself on the panel; without, it is lined up in a column and the panel fits it.
    /// </summary>
    public static SceneObject Dialog<T>(
        string name, string? title, Func<T, SceneObject[]> content,
        Vector2? size = null, Tone tone = Tone.Violet, Closing closing = Closing.Deactivates) where T : Component, new()
    {
        var dialog = Shade(name).With(new StateMachine { Graph = Motion.Dialog(closing), RealTime = true }).With(new Popup());
        var panel = Panel("Panel", size?.X ?? 0, size?.Y ?? 0).At(0, title is null ? 0 : -12);

        // Nothing on a dialog can be pressed a second time while it closes.
        dialog.Holding(panel, Group("Guard").Solid().Inactive());
        if (title is not null) panel.Holding(Ribbon(title, tone));
        if (size is null)
        {
            panel.With(new Layout { Axis = Axis.Vertical, Spacing = 20, Padding = DialogPadding, Hugs = true });
            if (title is not null) panel.Holding(Box("Below Ribbon", 400, 0));
        }
        panel.Holding(content(dialog.GetOrAdd<T>()));
        panel.Get<Layout>()?.Arrange();
        return dialog;
    }

    /// <summary>
    /// A dim sheet over the whole window that takes every press; the ground of a panel that moves in its own way.
    /// </summary>
    public static SceneObject Shade(string name, params IEnumerable<SceneObject> children) =>
        Surface(name, null, Screen.Stage.Width, Screen.Stage.Height, children).Tinted(Theme.Shade).Solid().With(new FillScreen());
}
