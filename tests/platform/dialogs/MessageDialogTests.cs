/*
 * Checks that message dialogs take clicks and keys before whatever lies behind them, and that each
 * answers once. The tests open a headless game, raise dialogs over a scene, send input and compare
 * which callbacks ran and in what order.
 */
namespace Brantle.Tests;

public sealed class MessageDialogTests
{
    [Fact]
    public void A_dialog_outlives_its_scene_covers_the_next_and_answers_once()
    {
        using var game = Headless.Launch().OpenServices();
        var accepted = 0;
        MessageDialog.Confirm("Sure?", "Think it over.", () => accepted++, yes: "Yes");
        game.OpenServices(Kit.Button("Behind", Tone.Primary).At(500, 0));
        Assert.False(game.CanClick("Behind"));
        Assert.Equal("Canvas", UniGOFunc.uppderCanvas()!.Object.Name);

        // Taken before clicking, so that the second click lands on the same spot even though the
        // dialog has been answered.
        var button = game.Find("Message Dialog/Accept").Rect.WorldCenter;
        game.Click(button).Click(button).Run(0.5f);

        Assert.Equal(1, accepted);
        Assert.False(game.Shows("Message Dialog"));
    }

    [Fact]
    public void Escape_declines_the_latest_dialog_and_reaches_nothing_behind_it()
    {
        List<string> heard = [];
        var screen = new EscapeDetector();
        screen.onEscape.Add(() => heard.Add("screen"));
        using var game = Headless.Launch();
        game.OpenServices(Kit.Group("Screen").With(screen));
        MessageDialog.Show("First", "", () => heard.Add("first"));
        MessageDialog.Confirm("Second", "", () => heard.Add("yes"), onNo: () => heard.Add("no"));

        // One press for each layer from the top down: the second dialog, the first, then the
        // screen.
        game.Press(Key.Back).Press(Key.Back).Press(Key.Back);

        Assert.Equal(["no", "first", "screen"], heard);
    }

    [Fact]
    public void A_field_behind_a_message_gets_none_of_the_keys()
    {
        using var game = Headless.Launch().Open(Kit.Canvas("Canvas", 0, Kit.Field("Code", "").As(out InputField field)));
        var submitted = false;
        field.Submitted.Add(() => submitted = true);
        MessageDialog.Show("Title", "Text");

        // Enter closes the message instead of submitting the field, and the half second lets it go
        // before typing again.
        game.Type("covered").Press(Key.Enter).Run(0.5f);
        game.Type("free");
        Assert.Equal(("free", false), (field.Text, submitted));
    }
}
