/*
 * Builds the message dialog, the login prompt and the notice strip, and registers each under the
 * template name that its own class defines. The dialog and the prompt pass their panel through
 * Modal, which adds the shade and the canvas; the notice has a canvas of its own. In each builder
 * the view object comes first, the layout fills its fields, and the view is then attached to the
 * canvas.
 */
namespace Brantle.Game.Content;

/// <summary>The look of the platform's message dialog, login prompt and notice.</summary>
static class SystemViews
{
    /// <summary>
    /// Counted in characters, and enforced by the name field itself through MaxLength.
    /// </summary>
    const int LongestName = 16;

    /// <summary>
    /// The methods are passed uncalled, so registering builds nothing.
    /// </summary>
    public static void Register(Catalog catalog) => catalog
        .Template(MessageDialog.TemplateName, Message)
        .Template(Social.PromptTemplate, Login)
        .Template(Notice.TemplateName, NoticeStrip);

    /// <summary>
    /// Title and message are blank here, and both buttons are handed to the dialog along with them,
    /// so one layout serves different questions.
    /// </summary>
    static SceneObject Message()
    {
        var dialog = new MessageDialog();

        // Nothing in the game runs on behind a question; a match waits for the answer, as it does in a pause.
        return Modal(dialog, Kit.Panel("Panel", 600, 300,
            Kit.Ribbon("", width: 440).As(out dialog.Title),
            Kit.Paragraph("Message", "", 520, 130, size: 25).At(0, 30).As(out dialog.Text),
            Kit.Row(
                Answer("Decline", Tone.Violet).As(out dialog.DeclineButton).OnClick(dialog, d => d.Decline()),
                Answer("Accept", Tone.Primary).As(out dialog.AcceptButton).OnClick(dialog, d => d.Accept()))
            .Anchored(Anchor.Bottom, 0, 66))).With(new StopTimeRegister());
    }

    static SceneObject Login()
    {
        // The layout stores the name field in this object, and the next step sets that field's
        // MaxLength. The two must keep that order, or NameField would not be set yet.
        var prompt = new LoginPrompt();
        return Modal(prompt, Kit.Panel("Panel", 640, 370,
            Kit.Ribbon("Your Profile"),
            Kit.Box("Portrait", 140, 140, Scenery.Rays(210), Kit.Glyph(Icon.User, 132, "Picture").As(out prompt.Picture))
                .At(-205, 46),
            Kit.Text("Question", "What shall we call you?", 26, 380).Aligned(Anchor.Left).At(90, 104),
            Kit.Field("Name", "Your name", 390).At(86, 48).As(out prompt.NameField)
                .Then(_ => prompt.NameField.MaxLength = LongestName),
            Kit.Paragraph("Hint", "The leaderboard shows this name, your best results and your country.", 380, 48, size: 18)
                .Aligned(Anchor.Left).Tinted(Theme.Mist).At(90, -18),
            Kit.Row(
                Answer("Cancel", Tone.Violet).OnClick(prompt, p => p.Cancel()),
                Answer("Join", Tone.Primary, Icon.Check).As(out prompt.SubmitButton).OnClick(prompt, p => p.Submit()))
            .Anchored(Anchor.Bottom, 0, 68)));
    }

    /// <summary>
    /// The strip is given no size of its own and relies on a layout that hugs its contents. The
    /// empty "Margin" box still earns one spacing, so the right side gets 14 + 10 = 24 of room
    /// against 14 beside the icon.
    /// </summary>
    static SceneObject NoticeStrip()
    {
        var notice = new Notice();
        return Kit.Canvas("Notice", Order.Notice,
            Kit.Surface("Strip", Skin.Chip, 0, 0,
                    Kit.Glyph(Icon.Info, 36), Kit.Text("Text", "", 22).As(out notice.Text), Kit.Box("Margin", 0, 0))
                .Tinted(Theme.Violet).With(new Layout { Spacing = 10, Padding = 14, Hugs = true })
                .Anchored(Anchor.Bottom, 0, 40).As(out notice.Card))
            .With(new FillScreen()).With(notice);
    }

    /// <summary>
    /// One size for the answers of both dialogs: a pair takes 440 plus the gap, which has to fit a
    /// panel 600 wide.
    /// </summary>
    static SceneObject Answer(string caption, Tone tone, Icon? icon = null) => Kit.Button(caption, tone, icon, 220, 68);

    /// <summary>
    /// Card is set to the panel without its shade. The canvas is returned, so what a caller adds
    /// afterwards, such as Message's StopTimeRegister, sits beside the view.
    /// </summary>
    static SceneObject Modal(ModalView view, SceneObject panel) =>
        Kit.Canvas("Modal", Order.Modal, Kit.Shade("Shade", panel.As(out view.Card))).With(view);
}
