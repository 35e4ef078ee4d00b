namespace Brantle.Playtest;

/// <summary>Where on an opponent the bot means its shot to land.</summary>
enum Aim { Head, Chest }

/// <summary>
/// A player who watches the stage and acts through pointer events alone. It plays the first drag control that it finds,
/// unless it is told which side of the stage is its own (-1 left, 1 right).
/// </summary>
sealed class Bot(Headless game, int side = 0, int pointer = Pointer.MouseId)
{
    const float Patience = 8;
    const int MostShotsForAKill = 40;

    // A raised arm covers the lower half of the face.
    const float Brow = 13;

    /// <summary>The control of the bot's stickman, while that lives.</summary>
    public DragConsoleController? Control => Scenes.FindAll<DragConsoleController>().Find(control =>
        Players.IsStanding(control.archerCharacter) && control.archerCharacter.Object.Position.X * side >= 0);

    public QuillfenCharacter? Player => Control?.archerCharacter;

    /// <summary>The living stickmen of the other side, nearest first.</summary>
    public List<QuillfenCharacter> Opponents => Player is not { } player ? [] :
    [
        .. Scenes.FindAll<QuillfenCharacter>()
            .Where(other => Players.IsStanding(other) && other.Object.Layer != player.Object.Layer)
            .OrderBy(other => Math.Abs(other.Object.Position.X - player.Object.Position.X)),
    ];

    public bool CanShoot =>
        Time.Scale > 0 && Player is { freeze: false, archer: { inShooting: false } archer } && archer.isShootable();

    /// <summary>Shoots at the nearest opponent until it is dead; false if the player dies or the match ends first.</summary>
    public bool TryShootUntilKill(Aim aim = Aim.Head)
    {
        if (!game.TryRunUntil(() => Opponents.Count > 0, Patience + 10)) return false;
        var target = Opponents[0];
        for (var shots = 0; shots < MostShotsForAKill && Players.IsStanding(target); shots++)
        {
            if (!Shoot(target, aim)) break;
        }
        return !Players.IsStanding(target);
    }

    public void ShootUntilKill(Aim aim = Aim.Head)
    {
        if (!TryShootUntilKill(aim))
            throw new InvalidOperationException($"The bot made no kill, and is {(Player is null ? "dead" : "alive")}.");
    }

    /// <summary>Takes one shot and waits for it to arrive; false if there was no chance to shoot.</summary>
    public bool Shoot(QuillfenCharacter target, Aim aim = Aim.Head)
    {
        // A newcomer springs up from nothing, and its head is not yet where it will be.
        game.Step(2);
        game.TryRunUntil(() => target.Object.Swell == 1, seconds: 1);
        if (!Players.IsStanding(target)) return false;
        var bone = target.Object.Subtree().First(part => part.Name == (aim == Aim.Head ? Bone.Head : Bone.BackBone).Name);
        return Shoot(bone.Below<Collider>()!, lift: aim == Aim.Head ? Brow : 0);
    }

    /// <summary>Like the above, at anything that has a collider: a pickup, a bomb.</summary>
    public bool Shoot(Collider mark, float lift = 0)
    {
        if (!game.TryRunUntil(() => CanShoot, Patience) || Control is not { } control || !mark.IsAlive()) return false;
        var grip = GripOf(control);
        var sight = new Sight(control, mark, lift);
        game.Engine.Input.Press(grip, pointer);

        // The bow moves with the aim, and the shot leaves from the bow, so the aim is found over a few frames.
        Shot shot = default;
        for (var frame = 0; frame < Sight.FramesToSettle || (shot.IsBlocked && frame < Sight.FramesToWaitForAGap); frame++)
        {
            game.Step();
            if (!control.IsAlive() || !mark.IsAlive()) break;
            shot = sight.Solve();
            game.Engine.Input.Move(grip - PullFor(control, shot.Angle, shot.Power), pointer);
        }
        game.Engine.Input.Release(control.IsAlive() ? grip - PullFor(control, shot.Angle, shot.Power) : grip, pointer);
        game.Step();
        game.TryRunUntil(IsDown, shot.Seconds + 0.15f);
        return true;

        bool IsDown() => !mark.IsAlive() || mark.Object.Above<QuillfenController>() is { alive: false };
    }

    /// <summary>Pulls for a direction in the world and a power from 0 to 1, and lets go.</summary>
    public void Shoot(float angle, float power = 1)
    {
        game.RunUntil(() => CanShoot, Patience);
        var grip = GripOf(Control!);
        game.Drag(grip, grip - PullFor(Control!, angle, power), pointer: pointer);
    }

    /// <summary>Stands still until the opponents have done their work.</summary>
    public void WaitForDeath(float seconds = 120)
    {
        game.RunUntil(() => Player is not null, Patience);
        var player = Player;
        game.RunUntil(() => !Players.IsStanding(player), seconds);
    }

    static Vector2 GripOf(DragConsoleController control) => new(Maths.Sign(control.archerCharacter.Object.Position.X) * 200, 0);

    // A hair longer than asked, so that rounding never makes the weakest shot no shot at all.
    static Vector2 PullFor(DragConsoleController control, float angle, float power) =>
        Maths.Direction(angle) * Math.Abs(control.Object.Scale.X)
        * (float.Lerp(control.minimumDragDistance, control.maximumDragDistance, power) + 0.001f);
}
