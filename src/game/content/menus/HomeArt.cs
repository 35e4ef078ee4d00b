/*
 * Assembles the animated pictures of the menus. The logo and the archer nest boxes so that each
 * movement has an object of its own, apart from the place or scale that is set from outside.
 * SkyArrows builds three arcs, which start inactive, and hands them to a scene controller. Each
 * arc carries a clip that moves and turns its arrow.
 */
namespace Brantle.Game.Content;

/// <summary>The moving pictures of the menus: the logo, the archer on his island and the arrows that cross the sky.</summary>
static class HomeArt
{
    /// <summary>
    /// Half the width of a flight, from -900 to 900; Heading relies on it for the slope as well.
    /// </summary>
    const float ArrowReach = 900;
    const int ArcKeys = 16;

    public static SceneObject Logo(float width) =>
        Kit.Box("Logo", 0, 0, Kit.Picture("Letters", "scenery/logo", width, width).Playing(Motion.Bob(4, 4)))
            .Playing(Motion.PopIn());

    /// <summary>An archer who floats on his island, facing the other side; the origin is at his feet.</summary>
    public static SceneObject Archer(Side side, float scale, string weapon = "Bowman", Armor? armor = null)
    {
        // The second side is mirrored by a negative horizontal scale: with a scale of 2 it becomes
        // (-2, 2). Its float also has another period, 3.7 against 4.4 seconds, so that two archers
        // do not move in step.
        var (island, facing) = side == Side.First ? ("scenery/island-teal", 1) : ("scenery/island-coral", -1);
        return Kit.Box("Archer", 0, 0,
            Kit.Box("Float", 0, 0,
                Kit.Picture("Island", island, 140, 90).Pinned(Anchor.Top, 0, 5),
                Figures.Practising(Weapons.Named(weapon), side).Then(rig => Outfit.Dress(rig, armor ?? Armors.None)))
            .Playing(Motion.Bob(3, side == Side.First ? 4.4f : 3.7f)))
            .Then(o => o.LocalScale = new(facing * scale, scale));
    }

    /// <summary>Stray arrows of a far-away duel, from one side and then from the other.</summary>
    public static SceneObject SkyArrows()
    {
        OnlineButtonAnimationController[] acts =
            [Arc(-60, 300, seconds: 3), Arc(60, 250, seconds: 2.4f), Arc(-160, 200, seconds: 3.2f)];
        // The layer's order is -9, just in front of the backdrop at -10 and behind the stage at 0.
        // The first arc is in both lists, as the same instance.
        return new SceneObject("Sky Arrows", Kit.Canvas("Sky Layer", Order.Backdrop + 1, acts.Select(act => act.Object)))
            .With(new OnlineButtonCameraController())
            .With(new OnlineButtonAnimationSceneController { StartAnimation = [acts[0]], RandomAnimation = acts });
    }

    /// <summary>
    /// The clip ends by calling Destroy on the controller that Add attaches and returns. The
    /// controller's duration outlasts the flight by 1.5 seconds: 4.5 for a flight of 3.
    /// </summary>
    static OnlineButtonAnimationController Arc(float lowest, float highest, float seconds)
    {
        var rise = highest - lowest;
        var flight = new Clip("Flight", seconds)
            .Track("Arrow", Channel.X, (0, -ArrowReach), (seconds, ArrowReach))
            .Track("Arrow", Channel.Y, (0, lowest), (seconds / 2, highest, Ease.Out), (seconds, lowest, Ease.In))
            .Track("Arrow", Channel.Angle, [.. Enumerable.Range(0, ArcKeys + 1).Select(key => Heading((float)key / ArcKeys))])
            .Event(seconds, o => o.Need<OnlineButtonAnimationController>().Destroy());
        var streak = new Trail { Duration = 0.45f, Width = 3, Gradient = new(Theme.Cream.WithAlpha(0.6f), Color.Clear) };
        return new SceneObject("Arc", Kit.Box("Arrow", 0, 0, Kit.Picture("Shaft", "scenery/sky-arrow", 54, 12)).With(streak))
            .Inactive().With(new ClipPlayer(flight)).Add(new OnlineButtonAnimationController { duration = seconds + 1.5f });

        // Points the arrow along a parabola. Height changes by 4 * rise * (1 - 2 * share) per
        // flight and x by 2 * ArrowReach, which halves to the two arguments of Atan2. With a rise
        // of 360 the angle goes from about 39 degrees through 0 at the top to -39.
        Keyframe Heading(float share) =>
            new(share * seconds, float.RadiansToDegrees(MathF.Atan2(2 * rise * (1 - 2 * share), ArrowReach)));
    }
}
