/*
 * Builds the holders on which fighters stand and the drag control that aims the player. Player and
 * Opponent both start from Holder, which joins an island, a StickmanUpdater and the clips for
 * arriving and leaving; Player then sets its armour and alert flags and adds a control that refers
 * to the same updater. Register is separate: it puts a character into the catalog under the name
 * of each weapon, with the jointed figure and the effects. The control is laid out in drag units
 * and scaled up to the stage, so its sizes are not world units.
 */
namespace Brantle.Game.Content;

/// <summary>The fighters as the modes place them: inactive, to be cloned, given a weapon's name and activated.</summary>
static class Fighters
{
    const float RagdollSeconds = 2.6f;
    /// <summary>
    /// How far the holder's box reaches below the feet; the island's lowest collider ends at 74,
    /// just inside it.
    /// </summary>
    const float IslandDepth = 75;

    static readonly Vector2 HolderSize = new(130, 225);

    static readonly Clip Arrive = new Clip("Arrive", 0.35f).Track("Island", Channel.Swell, (0, 0.2f), (0.35f, 1, Ease.OutBack));

    // It is over before the next opponent comes, so that the place is free again.
    static readonly Clip Leave = new Clip("Leave", 1.9f)
        .Track("Island", Channel.Angle, (0.6f, 0), (0.7f, 2), (0.8f, -2), (0.9f, 2), (1.7f, -16, Ease.In))
        .Track("Island", Channel.Y, (0.9f, 0), (1.7f, -240, Ease.In))
        .Track("Island", Channel.Alpha, (1.2f, 1), (1.6f, 0))
        .Track("Island", Channel.Active, (0, 1), (1.6f, 0, Ease.Step))
        .Event(1.9f, holder => holder.Destroy());

    // The ink keeps it in sight on a pale sky.
    static readonly Sprite Ring = Sprite.Drawn("ring", (painter, area) =>
    {
        // Line widths are in the control's units, which are scaled by 6: the white line of 0.55 is
        // 3.3 wide on the stage.
        painter.Outline(area, Theme.Ink.WithAlpha(0.5f), area.Width / 2, 1);
        painter.Outline(area, Color.White, area.Width / 2, 0.55f);
    });

    static readonly Sprite Hub = Sprite.Drawn("hub", (painter, area) =>
    {
        painter.Pill(area, Color.White.WithAlpha(0.35f));
        painter.Outline(area, Theme.Ink, area.Width / 2, 1.3f);
        painter.Outline(area.Inset(0.35f), Color.White, area.Width / 2, 0.6f);
        FighterEffects.Bead.Draw(painter, area.Inset(area.Width * 0.3f));
    });

    static readonly Sprite Band = Sprite.Drawn("band", (painter, area) =>
    {
        painter.Pill(area.Inset(-0.35f), Theme.Ink);
        painter.Pill(area, Color.White);
    });

    public static void Register(Catalog catalog)
    {
        // A foreach variable is new on each turn, so each function keeps its own weapon although
        // it runs later.
        foreach (var weapon in Weapons.All) catalog.Template(weapon.Name, () => Figures.Character(weapon));
        catalog.Template(FuncHingeJoints.JointedTemplate, Figures.Jointed);
        FighterEffects.Register(catalog);
    }

    /// <summary>A holder that stands on a point, and beside it the control that aims it by drags within an area.</summary>
    public static SceneObject Player(
        Vector2 feet, Area touch, Side side = Side.First, bool facesRight = true, bool useArmor = true)
    {
        // One argument decides both armour flags. Only the player gets these settings and the
        // low-health alert; an opponent keeps the defaults of its updater.
        var holder = Holder(side, facesRight).At(feet.X, feet.Y).As(out StickmanUpdater updater);
        (updater.useArmor, updater.useTrialArmor, updater.lowHealthAlert) = (useArmor, useArmor, true);
        return new SceneObject("Player", holder, Control(updater, touch)).Inactive();
    }

    /// <summary>A holder of the second side, whose origin is between the feet.</summary>
    public static SceneObject Opponent(bool facesRight = false) => Holder(Side.Second, facesRight).Inactive();

    static SceneObject Holder(Side side, bool facesRight)
    {
        var updater = new StickmanUpdater
        {
            normalType = side == Side.First,
            watchRight = facesRight,
            onDieDestroyTime = RagdollSeconds,
        };
        updater.onDie.Wire(updater, holder =>
        {
            // An immortal fighter keeps its island. For others the last event of Leave destroys
            // the holder after 1.9 seconds.
            if (!holder.stickman.immortal) holder.Object.Need<ClipPlayer>().Play(Leave.Name);
        });
        // The pivot is 75 / 225, a third of the way up, so the holder's position is the point
        // between the feet, with 150 above it for the fighter.
        return Kit.Box("Holder", HolderSize.X, HolderSize.Y, Island(side)).Pivoted(new(0.5f, IslandDepth / HolderSize.Y))
            .With(new ClipPlayer(Arrive, Leave)).With(updater);
    }

    /// <summary>
    /// Three colliders follow the rock as it narrows: the box from 0 down to -18, the capsule from
    /// -13 to -47 and the circle from -34 to -74. They overlap, so nothing slips between them, and
    /// the top lies at 0, where the feet stand.
    /// </summary>
    static SceneObject Island(Side side) =>
        new SceneObject("Island", Figures.Part("Rock", side.Picture("scenery/island")).Pivoted(Anchor.Top).At(0, 3))
            .With(new BoxCollider { Size = new(132, 18), Offset = new(0, -9) })
            .With(new CapsuleCollider { Size = new(104, 34), Offset = new(0, -30), Horizontal = true })
            .With(new CircleCollider { Radius = 20, Offset = new(0, -54) });

    static SceneObject Control(StickmanUpdater holder, Area touch)
    {
        // The maxForce field takes the span and not the highest speed: full power gives 350 + 350
        // = 700.
        var control = new DragConsoleController
        {
            stickman = holder,
            minimumAngle = Aiming.LowestAngle,
            maximumAngle = Aiming.HighestAngle,
            minForce = Aiming.LeastSpeed,
            maxForce = Aiming.SpeedSpan,
            guideMagnitudeRange = 3,
            guideAngleRange = 5,
        };
        var trigger = new PointerTrigger();
        trigger.On(PointerEvent.Down).Wire(control, (target, _) => target.startDrag());
        trigger.On(PointerEvent.Drag).Wire(control, (target, _) => target.Dragging());
        trigger.On(PointerEvent.Up).Wire(control, (target, _) => target.stopDrag());

        // The two rings show how far to pull for the weakest shot and for the strongest.
        var size = touch.Size / Aiming.ControlScale;
        // The size was divided by the scale that is applied here, so the box covers the touch area
        // again: 600 wide becomes 100 and then 600. The children stay in drag units, so a pull of
        // 20 is drawn 120 from the centre.
        return Kit.Box("Control", size.X, size.Y,
                Overlay(Kit.Surface("Line", Band, 0, 0.9f).Pivoted(Anchor.Right)),
                Overlay(Kit.Surface("Pointer-Start", Hub, 7, 7,
                    Range("Least", control.minimumDragDistance, 0.8f), Range("Full", control.maximumDragDistance, 0.45f))),
                Overlay(Kit.Surface("Pointer-End", FighterEffects.Bead, 4.2f, 4.2f)))
            .At(touch.Center.X, touch.Center.Y).Scaled(Aiming.ControlScale).Solid().With(trigger).With(control);

        // These parts start hidden, at a depth above the 3 that the foremost fighter effects use.
        static SceneObject Overlay(SceneObject part) => part.Inactive().Then(o => o.Depth = 4);

        // A pull is a distance from the centre, hence a radius, so the ring is twice as wide.
        static SceneObject Range(string name, float pull, float alpha) =>
            Kit.Surface(name, Ring, 2 * pull, 2 * pull).Tinted(Color.White.WithAlpha(alpha));
    }
}
