namespace Brantle.Playtest;

/// <summary>A bare arena: the player, and across from it an opponent that never shoots back.</summary>
sealed class Duel : IDisposable
{
    const float ArrivalSeconds = 0.6f;

    static readonly Vector2 PressPoint = new(0, 60);

    /// <param name="targetFeet">As for a player that faces right; the whole arena is mirrored for one that faces left.</param>
    /// <param name="prepare">Is given the player's holder before it builds.</param>
    public Duel(
        string weapon = "Bowman", bool facesRight = true, string target = "Bowman", Vector2? targetFeet = null,
        Action<StickmanUpdater>? prepare = null, string? armor = null)
    {
        Game = Headless.Launch();
        if (armor is not null) Game.Wearing(armor);
        var mirror = new Vector2(facesRight ? 1 : -1, 1);
        var feet = (targetFeet ?? new(380, -60)) * mirror;
        var player = Fighters.Player(new Vector2(-450, -140) * mirror, Screen.Stage, facesRight: facesRight)
            .As(out StickmanUpdater own);
        var opponent = Fighters.Opponent(!facesRight).At(feet.X, feet.Y).As(out StickmanUpdater other);
        (own.stickmanName, other.stickmanName, player.Active, opponent.Active) = (weapon, target, true, true);
        prepare?.Invoke(own);
        Game.Open(Scenery.Backdrop("endless"), Kit.Canvas("Stage", Order.Stage, Arena.Bounds(), player, opponent))
            .Run(ArrivalSeconds);
        (Player, Target, Control) = (own.stickman, other.stickman, player.Below<DragConsoleController>()!);
    }

    public Headless Game { get; }
    public QuillfenCharacter Player { get; }
    public QuillfenCharacter Target { get; }
    public DragConsoleController Control { get; }

    public static List<ArrowController> Projectiles => Scenes.FindAll<ArrowController>();

    public void Dispose() => Game.Dispose();

    /// <summary>The part of the world round a fighter.</summary>
    public static Area Around(QuillfenCharacter fighter, float width = 220, float height = 220) =>
        Area.Around(fighter.Object.Position + new Vector2(0, 70), new(width, height));

    /// <summary>Puts another opponent on the stage and lets it arrive.</summary>
    public StickmanUpdater AddOpponent(Vector2 feet, string weapon = "Bowman", Action<StickmanUpdater>? prepare = null)
    {
        var holder = Fighters.Opponent().At(feet.X, feet.Y).Clone(Control.Object.NearestCanvas()).Need<StickmanUpdater>();
        holder.stickmanName = weapon;
        prepare?.Invoke(holder);
        holder.Object.Active = true;
        Game.Run(ArrivalSeconds);
        return holder;
    }

    public void ArmSuper()
    {
        Player.archer.weaponID = 1;
        Player.archer.UpdateWeapon();
    }

    public Vector2 PlaceOf(Bone bone) => Target.archer.Object.Child(bone.LimbPath).Rect.WorldCenter;

    /// <summary>Presses and pulls, for a shot at an angle above the way that the player faces.</summary>
    public void Draw(float angle, float power = 1) => Game.Drag(PressPoint, PullTo(angle, power), frames: 12, release: false);

    public void Shoot(float angle, float power = 1)
    {
        Draw(angle, power);
        Loose();
    }

    public void Loose()
    {
        Game.Engine.Input.Release(Input.Mouse.Position);
        Game.Step();
    }

    /// <summary>Draws fully and corrects the aim until the flight passes through a point.</summary>
    public void DrawAt(Vector2 point)
    {
        Draw(0);
        for (var correction = 0; correction < 3; correction++)
        {
            Game.Engine.Input.Move(PullTo(AngleTo(point), power: 1));
            Game.Step();
        }
    }

    public void ShootAt(Vector2 point)
    {
        DrawAt(point);
        Loose();
    }

    /// <summary>Shoots at a bone of the opponent and waits until something is hit.</summary>
    public void Hit(Bone bone)
    {
        var hits = Target.healthChanges.Count;
        ShootAt(PlaceOf(bone));
        Game.RunUntil(() => Target.healthChanges.Count > hits, 4);
    }

    /// <summary>The flatter of the two angles at which a shot of full power passes through a point; NaN when none does.</summary>
    public float AngleTo(Vector2 point)
    {
        var archer = Player.archer;
        var way = point - archer.guide!.Object.Position;
        var gravity = -Physics.Gravity.Y * archer.arrowPosition[0].arrowTemplate.Object.Need<Body>().GravityScale;
        var squared = MathF.Pow(Control.minForce + Control.maxForce, 2);
        var root = MathF.Sqrt(squared * squared - gravity * (gravity * way.X * way.X + 2 * way.Y * squared));
        return new Vector2(gravity * Math.Abs(way.X), squared - root).Angle();
    }

    Vector2 PullTo(float angle, float power)
    {
        var length = float.Lerp(Control.minimumDragDistance, Control.maximumDragDistance, power) * Aiming.ControlScale;
        return PressPoint - Maths.Direction(Player.archer.FacesLeft ? 180 - angle : angle) * length;
    }
}
