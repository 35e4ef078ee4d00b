/*
 * Spawns the player's character and relays its arrival and death through callbacks. The first
 * spawn waits for the end of the starting frame, and a revive calls generatePlayer again.
 */
namespace Brantle.Game;

/// <summary>Brings the player into a level, at its start and after a revive.</summary>
public sealed class LevelPlayingScenePlayerGenerator : Component
{
    public SceneObject playerTemplate = null!;
    public QuillfenCharacter? player;
    public LevelPlayingPowerButton PlayerPower = null!;
    public SceneObject? playingStickman;
    public bool firstPlayer = true;
    public Action onPrePlayerChange = () => { };
    public Action<QuillfenCharacter> onPlayerChange = _ => { };
    public Action<QuillfenCharacter> onPlayerDie = _ => { };
    public bool playerAlive;

    protected override void OnStart() => StartRoutine(UniGOFunc.endFrameRoutine(generatePlayer));

    public void generatePlayer()
    {
        playerAlive = true;
        // A player who still stands is kept, so a repeated call spawns no second one.
        if (Players.IsStanding(player)) return;
        onPrePlayerChange();
        playingStickman = Players.Spawn(playerTemplate, Players.ActiveWeapon.resourceName, Mourn, Welcome);
    }

    public void moveQuillfen(StickmanUpdater holder) => Patrol.Start(holder);

    void Welcome(QuillfenCharacter next)
    {
        // TakeOver is given both the old and the new player, so it must run before the fields are
        // overwritten.
        Players.TakeOver(this, player, next, firstPlayer);
        (player, firstPlayer) = (next, false);
        onPlayerChange(next);
    }

    void Mourn()
    {
        playerAlive = false;
        onPlayerDie(player!);
    }
}
