/*
 * Registers the shared press clip and a builder for the yes/no box, both as lambdas or method
 * groups that the catalog can call later.
 */
namespace Brantle.Game.Content;

/// <summary>The clip and the message box that come with the kit.</summary>
static class KitContent
{
    public static void Register(Catalog catalog) => catalog
        .Asset("Lurch", () => Motion.Lurch)
        .Template("YesNoPopup", MessageBox);

    /// <summary>
    /// Title and text start empty and one button stands as the template. Closing destroys the box,
    /// so a reference to it must not be reused afterwards.
    /// </summary>
    static SceneObject MessageBox() =>
        Kit.Dialog<YesNoPopup>("YesNoPopup", title: null, closing: Closing.Destroys, content: box =>
        [
            Kit.Text("Title", "", 36, width: 520).Tinted(Theme.Gold).As(out box.Title),
            Kit.Paragraph("Content", "", 520, 90, size: 24).As(out box.Content),
            Kit.Row(Kit.Button("Answer", Tone.Primary, width: 220).As(out box.ButtonTemplate)),
        ]).Then(o => o.Need<YesNoPopup>().popup = o.Need<Popup>());
}
