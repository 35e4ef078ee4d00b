/*
 * Checks that the ways of finding components agree with one another: a walk with a callback
 * against a list, and a search for the first match against the full list. Both tests use the same
 * small tree, in which a hidden branch precedes the shown one, so a search that wrongly enters it
 * gives a different first answer.
 */
namespace Brantle.Tests;

public class SearchTests
{
    [Theory]
    [InlineData(false, new[] { "Root", "Shown", "Shown Leaf" })]
    [InlineData(true, new[] { "Root", "Hidden", "Hidden Leaf", "Shown", "Shown Leaf" })]
    public void A_walk_below_meets_what_a_list_below_holds_in_its_order(bool includeInactive, string[] expected)
    {
        using var host = Bare.Launch();
        var root = Scenes.Add(Tree());
        List<string> walked = [];

        root.ForEachBelow<Marker, List<string>>(walked, static (marker, seen) => seen.Add(marker.Object.Name), includeInactive);

        Assert.Equal(expected, root.AllBelow<Marker>(includeInactive).Select(marker => marker.Object.Name));
        Assert.Equal(expected, walked);
    }

    [Fact]
    public void A_wanted_find_answers_the_first_that_a_search_of_the_scene_lists()
    {
        using var host = Bare.Launch();
        // Added first and numbered high enough to match, so it would win if inactive objects were
        // searched.
        Scenes.Add(new SceneObject("Asleep") { Active = false }.With(new Marker { Number = 2 }));
        Scenes.Add(Tree());

        var found = Scenes.Find<Marker, int>(1, static (marker, least) => marker.Number >= least);

        Assert.Equal(Scenes.FindAll<Marker>().Find(marker => marker.Number >= 1), found);
        Assert.Equal("Shown", found?.Object.Name);
        // The highest number in the scene is 2, so nothing reaches 9 and the answer is null.
        Assert.Null(Scenes.Find<Marker, int>(9, static (marker, least) => marker.Number >= least));
    }

    // Each part is numbered by its depth; the hidden branch comes first.
    static SceneObject Tree()
    {
        // Only the top of the branch is switched off; its leaf counts as inactive through its
        // parent.
        var hidden = Numbered("Hidden", 1, Numbered("Hidden Leaf", 2));
        hidden.Active = false;
        return Numbered("Root", 0, hidden, Numbered("Shown", 1, Numbered("Shown Leaf", 2)));
    }

    /// <summary>
    /// Children are handed over in order, and that order decides the order of a search.
    /// </summary>
    static SceneObject Numbered(string name, int depth, params SceneObject[] children) =>
        new SceneObject(name, children).With(new Marker { Number = depth });

    sealed class Marker : Component
    {
        public int Number;
    }
}
