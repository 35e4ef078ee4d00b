/*
 * Checks what a clone shares with its original and what it gets for itself: object references,
 * nested records, lists, wired listeners and layout. Holder carries one field for each kind of
 * reference under test, and its counter shows which instance a listener reached. The tests build
 * an original in a bare host, clone it, then change or raise one side and look at both.
 */
namespace Brantle.Tests;

public class CloningTests
{
    [Fact]
    public void References_inside_a_clone_point_at_the_copies_and_those_outside_stay()
    {
        using var host = Bare.Launch();
        var outside = Scenes.Add(new("Outside"));
        var child = new SceneObject("Child");
        var original = Scenes.Add(new("Root", child)).Add(new Holder
        {
            One = child,
            Many = [child, outside],
            Nested = new() { Targets = [child] },
            Layers = [1, 2, 3],
        });
        // Leaves the original at 1, so the copy's 0 below proves that the counter is not carried
        // over.
        original.Count();

        var copy = original.Clone();

        var copiedChild = copy.Object.Child("Child");
        Assert.NotSame(child, copiedChild);
        Assert.Same(copiedChild, copy.One);
        Assert.Equal([copiedChild, outside], copy.Many);
        Assert.Equal([copiedChild], copy.Nested.Targets);
        // The original's record still names the old child, so the clone was given a record of its
        // own instead of sharing this one.
        Assert.Equal([child], original.Nested.Targets);
        Assert.Equal(0, copy.Counted);

        // The copy's own list, which its constructor made with other items, holds the original's.
        copy.Layers.Add(4);
        Assert.Equal([1, 2, 3], original.Layers);
        Assert.Equal([1, 2, 3, 4], copy.Layers);
    }

    [Fact]
    public void Wired_listeners_follow_a_clone_and_added_ones_do_not()
    {
        using var host = Bare.Launch();
        var outside = Scenes.Add(new("Outside")).Add<Holder>();
        var original = Scenes.Add(new("Root")).Add<Holder>();
        var added = 0;
        original.Raised.Wire(original, holder => holder.Count());
        original.Raised.Wire(outside, holder => holder.Count());
        original.Raised.Add(() => added++);

        var copy = original.Clone();
        copy.Raised.Add(() => added += 10);
        copy.Raised.Invoke();
        // Raising the copy counts on the copy and on the outside holder. Only the listener added
        // to the copy itself runs, hence 10 and not 11.
        Assert.Equal((0, 1, 1, 10), (original.Counted, copy.Counted, outside.Counted, added));

        outside.Object.Destroy();
        // Destruction takes effect during a step, so the listener on the outside holder drops out
        // only after this.
        host.Step();
        original.Raised.Invoke();
        // The original now counts itself and its added listener runs, 10 + 1 = 11, while the
        // destroyed holder stays at 1.
        Assert.Equal((1, 1, 1, 11), (original.Counted, copy.Counted, outside.Counted, added));
    }

    [Fact]
    public void A_stretched_clone_fits_its_new_parent()
    {
        using var host = Bare.Launch();
        var template = Kit.Group("Sheet", Kit.Box("Corner", 10, 10).Pinned(Anchor.TopRight)).Stretched(5);

        var copy = template.Clone(Scenes.Add(Kit.Box("Parent", 200, 100)));

        // The parent's top right corner is at (100, 50). The inset of 5 moves it to (95, 45), and
        // half of the 10 by 10 box leads to the centre at (90, 40).
        Assert.Equal(new Vector2(90, 40), copy.Child("Corner").Rect.WorldCenter);
    }

    sealed class Holder : Component
    {
        public SceneObject? One;
        public SceneObject[] Many = [];
        public Record Nested = new();
        public Hook Raised = new();
        public List<int> Layers = [5];

        public int Counted { get; private set; }

        public void Count() => Counted++;
    }

    /// <summary>
    /// With this mark a clone receives its own Record, whose references are redirected as those of
    /// the component are.
    /// </summary>
    [Copied]
    sealed class Record
    {
        public List<SceneObject> Targets = [];
    }
}
