/*
 * Checks helpers for angles, colours, durations, weighted draws, tree walks, cloning, canvas
 * search and JSON. Most are static calls compared with worked values. The draws, the cloning and
 * the canvas search launch a headless game first, and the tree walks use objects that are not put
 * into a scene. Homebody and Row serve as the component and the data that the last tests need.
 */
namespace Brantle.Tests;

public sealed class UtilityTests
{
    [Fact]
    public void Angles_and_ranges_wrap_the_right_way()
    {
        // The zero vector has no direction and yields 90.
        Assert.Equal([270, 0, 90], new Vector2[] { new(0, -1), new(1, 0), default }.Select(UniversalFunc.vector2ToAngle));
        // The result is the first angle minus the second, taken the short way round: 350 - 10 =
        // 340 becomes -20.
        Assert.Equal((-20, 20), (UniversalFunc.offsetOfAngle(350, 10), UniversalFunc.offsetOfAngle(10, 350)));
        // The upper bound comes before the lower. Values wrap by the span of 10: -12 + 20 = 8 and
        // 25 - 20 = 5, while 20 lands on the upper bound 10 and not on 0.
        Assert.Equal([8, 10, 5], new[] { -12, 20, 25 }.Select(value => UniversalFunc.clamp(value, 10, 0, repeat: true)));
        Assert.Equal([-2, -3, 2], new[] { -2, -2.5, 2.5 }.Select(FuncMath.FloorToLong));
    }

    [Theory]
    [InlineData("#FF000080", "FF000080")]
    [InlineData("0x73d0de", "73D0DE")]
    [InlineData("#FFF", "FFFFFF")]
    [InlineData("GG0000", "FFFFFF")]
    [InlineData(null, "FFFFFF")]
    public void A_colour_is_read_from_hexadecimal_or_else_white(string? text, string colour) =>
        Assert.Equal(colour, Parse.ColorToString(Parse.parseColor(text)));

    /// <summary>
    /// Hours do not roll over into days: 90000 / 3600 = 25.
    /// </summary>
    [Theory]
    [InlineData(59, "00:59")]
    [InlineData(3600, "01:00:00")]
    [InlineData(90000, "25:00:00")]
    public void A_duration_shows_hours_only_when_it_has_some(int seconds, string text) =>
        Assert.Equal(text, FuncStr.secondToString(seconds));

    [Fact]
    public void A_weighted_draw_follows_its_weights()
    {
        using var game = Headless.Launch();
        var weights = new RandomArray(0, 1, 0, 3);
        var draws = Enumerable.Range(0, 4000).CountBy(_ => weights.GetRandomIndex()).ToDictionary();

        Assert.Equal([1, 3], draws.Keys.Order());
        // Index 1 holds 1 of the total weight of 4, so about 1000 of 4000 draws. The indices of
        // weight 0 must not turn up at all.
        Assert.InRange(draws[1], 900, 1100);
    }

    [Fact]
    public void A_value_is_drawn_as_often_as_its_frequency_says()
    {
        using var game = Headless.Launch();
        var values = new FrequencyArray<string>(new(1, "rare"), new(3, "common"));

        Assert.InRange(Enumerable.Range(0, 4000).Count(_ => values.GetRandomValue() == "rare"), 880, 1120);
        Assert.Null(new FrequencyArray<string>().GetRandomValue());
    }

    [Fact]
    public void Walks_of_the_tree_go_level_by_level_and_stop_at_the_asked_ancestor()
    {
        var leaf = new SceneObject("Leaf").With(new Canvas());
        var branch = new SceneObject("Branch", new SceneObject("Twig", leaf)).With(new Canvas());
        var root = new SceneObject("Root", branch, new SceneObject("Bough"));

        Assert.Equal(["Branch", "Bough", "Twig", "Leaf"], UniGOFunc.getAllChildren(root).Select(part => part.Name));
        // The walk starts with the leaf itself, whose own Canvas does not stop it, and ends with
        // the next ancestor that has one, so "Root" is left out.
        Assert.Equal(["Leaf", "Twig", "Branch"], UniGOFunc.getParents(leaf, typeof(Canvas)).Select(part => part.Name));
        // The leaf's own Canvas is passed over in favour of one above it, but the branch, with
        // none above, gives itself.
        Assert.Equal((branch, branch), (UniGOFunc.getParent<Canvas>(leaf), UniGOFunc.getParent<Canvas>(branch)));
    }

    [Fact]
    public void A_placed_clone_is_created_where_it_is_to_stand()
    {
        using var game = Headless.Launch().Open(new SceneObject("Parent") { Position = new(100, 0) });
        var source = new SceneObject("Source").With(new Homebody());

        var clone = FuncIns.Instantiate(source, new(30, 40), 90, game.Find("Parent"));
        game.Step();

        // Home is read in OnCreate, so the clone must be in place before its components are
        // created. The position is in world space: the parent's offset of 100 is not added.
        Assert.Equal(("Parent/Source", new(30, 40), 90), (clone.Path, clone.Need<Homebody>().Home, clone.Angle));
        Assert.Single(Scenes.Roots);
    }

    [Fact]
    public void The_two_searches_for_the_top_canvas_differ_on_a_tie()
    {
        using var game = Headless.Launch()
            .Open(Kit.Canvas("A", 5), Kit.Canvas("B", 5), Kit.Canvas("Low", 1), Kit.Canvas("Off", 9).Inactive());

        // Both "A" and "B" have order 5: one search keeps the first it meets, the other the last.
        // "Off" has the highest order but is inactive and does not count.
        Assert.Equal(("A", "B"), (UniGOFunc.uppderCanvas()!.Object.Name, FuncGO.topCanvas()!.Object.Name));
    }

    [Fact]
    public void Json_holds_fields_only_and_keeps_what_a_text_leaves_out()
    {
        Assert.Equal("""{"Items":[{"name":"unnamed","count":0}]}""", JsonHelper.ToJson([new Row()]));
        var row = Assert.Single(JsonHelper.FromJson<Row>("""{"Items":[{"name":null,"count":3,"other":1}]}""")!);
        // A null in the text leaves the field's initial value standing, and the unknown "other" is
        // passed over.
        Assert.Equal(("unnamed", 3), (row.name, row.count));
        // Text that does not fit the field's type gives null for the whole list instead of an
        // exception.
        Assert.Null(JsonHelper.FromJson<Row>("""{"Items":[{"count":"many"}]}"""));
    }

    sealed class Homebody : Component
    {
        public Vector2 Home { get; private set; }

        protected override void OnCreate() => Home = Object.Position;
    }

    public sealed class Row
    {
        public string name = "unnamed";
        public int count;

        /// <summary>
        /// A property and not a field, which is why it is absent from the expected JSON.
        /// </summary>
        public int Double => 2 * count;
    }
}
