/*
 * Tests that text stays within its box, first by shrinking and then by being cut, whatever
 * characters it holds. Show places a wrapping label of fixed size in a running scene, and the
 * tests compare its measured width and whether it was cut.
 */
namespace Brantle.Tests;

public class LabelTests
{
    const float BoxWidth = 200;

    [Theory]
    [InlineData("Short", false)]
    [InlineData("Somewhat too long", false)]
    [InlineData("Far, far too long for so small a place as this one is", true)]
    public void A_text_shrinks_to_its_place_before_it_is_cut(string text, bool cut)
    {
        var label = Kit.Text("Text", text, 30, BoxWidth).Need<Label>();
        Assert.Equal(cut, label.IsCut);
        // The lower bound rules out a text that fits only because it has shrunk to almost nothing.
        Assert.InRange(label.TextWidth, 50, BoxWidth);
    }

    [Theory]
    [InlineData("", 1, false)]
    [InlineData("\n\n", 1, false)]
    [InlineData("two words ", 3, false)]
    [InlineData("<color=#ff0000>a</color></color><color=#00ff00>", 2, false)]
    [InlineData("<color=#12>", 1, false)]
    [InlineData("\0\t\r", 1, false)]
    [InlineData("W", 400, true)]
    [InlineData("😀李é", 400, true)]
    [InlineData("a word ", 20_000, true)]
    public void Any_text_is_kept_within_its_box(string piece, int repeats, bool cut)
    {
        using var host = Bare.Launch();
        var label = Show(string.Concat(Enumerable.Repeat(piece, repeats)));
        // Draws a frame, so that broken tags, control characters and emoji pass through rendering
        // as well as measuring.
        host.Capture();

        Assert.Equal(cut, label.IsCut);
        Assert.InRange(label.TextWidth, 0, BoxWidth);
    }

    [Theory]
    [InlineData(0xd83d)] // Half of a pair.
    [InlineData(0x5d0)] // Letters that the built-in typefaces may lack.
    [InlineData(0x2603)]
    public void An_odd_letter_leaves_the_rest_of_its_text_as_it_was(int code)
    {
        using var host = Bare.Launch();
        var odd = $"{(char)code}";
        // Widths must add up: if the odd letter disturbed its neighbours, the joined text would
        // differ from the sum of its parts.
        Assert.Equal(Show("Robin").TextWidth + Show(odd).TextWidth, Show($"Robin{odd}").TextWidth, 0.01f);
    }

    static Label Show(string text)
    {
        var label = Scenes.Add(new("Label")).Add(new Label { Text = text, Wraps = true });
        // The size is set after the text, so the label has to lay itself out for the box it
        // finally gets.
        label.Rect.Size = new(BoxWidth, 100);
        return label;
    }
}
