/*
 * Checks the scene framework around the game: singletons, back key handling, pausing, actions
 * posted from other threads, kept objects, templates that take a placeholder's place, and scene
 * changes. The test class holds one headless game, opened empty and disposed after the test. Tests
 * put objects into its scenes, advance it by steps or seconds, and inspect the scene tree and the
 * time scale. Several checks depend on a step in between, because destruction and scene changes
 * are looked at after the next frame.
 */
namespace Brantle.Tests;

public sealed class SceneFrameworkTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each starts with its own
    /// game.
    /// </summary>
    readonly Headless _game = Headless.Launch().Open();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_singleton_is_made_once_and_gives_way_to_the_next_scenes()
    {
        var made = Lone.Instance;
        Assert.Same(made, Lone.Instance);
        Assert.Equal($"(singleton) {typeof(Lone).FullName}", made.Object.Name);

        // The made instance is not kept when a new scene brings its own: Instance then returns the
        // placed one.
        var placed = new Lone();
        _game.Open(new SceneObject("Placed").With(placed));
        Assert.Same(placed, Lone.Instance);
    }

    [Fact]
    public void Each_press_of_the_back_key_closes_one_panel_the_highest_and_latest_first()
    {
        List<string> closed = [];
        SceneObject[] panels = [Panel("High", 5), Panel("Late", 0).Inactive(), Panel("Early", 0)];
        _game.Open(panels);
        // "Late" and "Early" share order 0 and "Late" is listed first, so waking it after the
        // scene has opened is what makes it the latest.
        panels[1].Active = true;

        string[] order = ["High", "Late", "Early"];
        for (var presses = 1; presses <= order.Length; presses++)
        {
            _game.Press(Key.Back);
            // The slice grows by one name a press, so a press that closed two panels, or none,
            // fails at once. After two presses it is "High", "Late".
            Assert.Equal(order[..presses], closed);
        }

        SceneObject Panel(string name, int order) => new SceneObject(name).Then(panel =>
            panel.Add(new EscapeDetector { invokeOrder = order }).onEscape.Add(() =>
            {
                closed.Add(name);
                // Closing hides the panel, which takes it out of the running and lets the next
                // press reach another.
                panel.Active = false;
            }));
    }

    [Fact]
    public void Time_stands_still_until_the_last_pausing_panel_has_gone()
    {
        var (first, second) = (Add(new StopTimeRegister()), Add(new StopTimeRegister()));
        // One panel goes by being hidden and the other by being destroyed, and both ways must
        // release the pause. While the second remains, the scale stays 0.
        first.Object.Active = false;
        Assert.Equal(0, Time.Scale);
        second.Object.Destroy();
        _game.Step();
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void Posted_actions_wait_for_the_drainer_and_all_run_in_one_frame_despite_a_failure()
    {
        var ran = 0;
        ExecuteOnMainThreadController.Post(() => throw new InvalidOperationException());
        // The outer actions are posted from many threads at once. Each posts another while the
        // queue is being drained, so reaching 100 in a single step shows that actions added during
        // the drain run in the same frame. The counter is raised only inside drained actions,
        // never by the posting threads.
        Parallel.For(0, 100, _ => ExecuteOnMainThreadController.Post(() => ExecuteOnMainThreadController.Post(() => ran++)));
        _game.Step();
        Assert.Equal(0, ran);

        ExecuteOnMainThreadController.Init();
        _game.Step();
        Assert.Equal(100, ran);
    }

    [Fact]
    public void A_second_kept_object_destroys_itself()
    {
        _game.Open(new SceneObject("First").With(new DontDestroyOnLoadView()));
        _game.Open(new SceneObject("Second").With(new DontDestroyOnLoadView()));

        Assert.Equal("First", Assert.Single(Scenes.Roots).Name);
    }

    [Fact]
    public void A_placeholder_gives_its_place_and_its_rectangle_to_the_template()
    {
        var placeholder = Kit.Box("Spot", 80, 40).Pinned(Anchor.TopLeft, 10, -10)
            .With(new UpdateTemplate { template = Kit.Box("Real", 80, 40) });
        var canvas = Kit.Canvas("Canvas", 0, placeholder, new SceneObject("After"));
        // The area is read before opening, since opening swaps the placeholder for the template.
        var area = placeholder.Rect.WorldArea;
        _game.Open(canvas);

        Assert.Equal(["[U] Real_[Spot]", "After"], canvas.Children.Select(child => child.Name));
        Assert.Equal(area, canvas.Children[0].Rect.WorldArea);
    }

    [Fact]
    public void Warming_a_template_runs_none_of_its_behaviour_and_leaves_nothing_behind()
    {
        var template = new SceneObject("Panel", new SceneObject("Part").Inactive().With(new StopTimeRegister()));
        Add(new TemplateFirstStart { Templates = [template] });
        _game.Step();
        // "Part" is shown although it was inactive, yet the scale is still 1, so its
        // StopTimeRegister has not acted.
        Assert.Equal((true, 1), (_game.Shows("Part"), Time.Scale));
        _game.Step(3);
        // No roots at all means that the holder of the warming component has gone too, along with
        // the warmed copy.
        Assert.Empty(Scenes.Roots);
    }

    /// <summary>
    /// A replacing clone takes over the placeholder's scale of 2. A clone placed inside keeps a
    /// local scale of 1, as its parent is already scaled. Either way it bears the placeholder's
    /// name and not "Real".
    /// </summary>
    [Theory]
    [InlineData(false, "Row/Spot", 2)]
    [InlineData(true, "Row/Spot/Spot", 1)]
    public void A_placeholder_is_replaced_or_filled_as_it_is_created(bool asChild, string path, float scale)
    {
        var template = new SceneObject("Real") { Tag = "Clone", LocalPosition = new(7) };
        var placeholder = new SceneObject("Spot") { LocalPosition = new(30, 40), LocalScale = new(2) }
            .With(new TransformUpdater { template = template, UpdateAsChild = asChild, UpdateScale = true });
        _game.Open(new SceneObject("Row", placeholder, new SceneObject("After")));

        var clone = Assert.Single(Scenes.FindTagged("Clone"));
        Assert.Equal((path, 0, new(30, 40), scale), (clone.Path, clone.SiblingIndex, clone.Position, clone.LocalScale.X));
        // The placeholder survives only as the parent of its clone, but the updater is gone in
        // both cases.
        Assert.Equal((asChild, null), (placeholder.IsAlive(), Scenes.Find<TransformUpdater>()));
    }

    [Fact]
    public void A_preview_is_put_into_a_placeholder_once_and_taken_out_again()
    {
        var placeholder = Kit.Box("Spot", 10, 10).With(new UpdateTemplate { template = Kit.Box("Real", 80, 40) });
        var previews = new ActualizationChildTemplates { isActualizable = true };
        Scenes.Add(new SceneObject("Draft", placeholder).Inactive().With(previews));

        placeholder.Need<UpdateTemplate>().Validate();
        previews.Validate();
        // Validating again must find the preview already there and not add a second.
        previews.Validate();
        var preview = Assert.Single(placeholder.Children);
        Assert.Equal(("[U] Real_Spot", placeholder.Rect.WorldArea), (preview.Name, preview.Rect.WorldArea));

        previews.isActualizable = false;
        previews.Validate();
        _game.Run(0.3f);
        Assert.Empty(placeholder.Children);
    }

    [Fact]
    public void A_reload_keeps_a_pause_which_a_change_of_scene_ends()
    {
        // The pause is set by hand, with no panel behind it, so what happens to it comes from the
        // scene calls alone.
        Time.Scale = 0;
        GameSceneManager.resetCurrentScene();
        _game.Step();
        Assert.Equal(0, Time.Scale);

        GameSceneManager.LevelMenu();
        _game.Step();
        Assert.Equal(("LevelScene", 1), (Scenes.ActiveName, Time.Scale));
    }

    /// <summary>
    /// Each component gets a holder of its own, so a test can hide or destroy one without touching
    /// another.
    /// </summary>
    static T Add<T>(T component) where T : Component => Scenes.Add(new("Holder")).Add(component);

    sealed class Lone : TesselSingleton<Lone>;
}
