namespace Brantle.Game;

/// <summary>Supplies a level with exactly its number of opponents, singly and in pairs, who get better as they fall.</summary>
public sealed class LevelPlayingSceneBotGenerator : Component
{
    public BarrierVerticalController BarrierVertical = null!;
    public BarrierRotateController BarrierRotate = null!;
    public StickmanEvent OnNewStickman = new();
    public StickmanEvent OnAStickmanDie = new();
    public int MaximumStickman = int.MaxValue;
    public int NewStickmanCount;
    /// <summary>Called when the spawners are laid out, before the first opponent comes.</summary>
    public Action OnInitializedStickman = () => { };
    public bool isTwoStickman = true;
    /// <summary>The deaths that <see cref="AddDifficulity"/> has counted.</summary>
    public int Difficulity;
    public bool Generating = true;
    public AutomaticSpawnController mainAutomatic = null!;

    public PairPhases Pairs { get; private set; } = null!;

    public BarrierSchedule Barriers { get; private set; } = null!;

    public int[] rewardScorePoints => field ??= RewardPoints.Draw();

    protected override void OnCreate() => Difficulty.Reset();

    protected override void OnStart()
    {
        Pairs = new(this, mainAutomatic);
        OnInitializedStickman();
        foreach (var spawner in Pairs.Spawners)
        {
            (spawner.onNewStickman, spawner.onAStickmanDie, spawner.Spawning) = (new(), new(), false);
            spawner.onNewStickman.Add(OnNewStickman.Invoke);
        }
        OnNewStickman.Add(_ =>
        {
            if (++NewStickmanCount >= MaximumStickman) StopGenerate();
        });
        Pairs.Begin();
        // A death is reported only once it has started or ended its pair phase.
        foreach (var spawner in Pairs.Spawners) spawner.onAStickmanDie.Add(OnAStickmanDie.Invoke);
        Barriers = new(BarrierVertical, BarrierRotate);
    }

    protected override void OnUpdate()
    {
        Pairs.Allowed = isTwoStickman;
        Pairs.Tick();
    }

    public void AddDifficulity(QuillfenCharacter killed)
    {
        Difficulty.Step(++Difficulity);
        Barriers.UpdateBarrier(Difficulity);
    }

    public void StopGenerate()
    {
        Generating = false;
        Pairs.Stop();
    }

    public bool hasReward(int kills) => rewardScorePoints.Contains(kills);

    public void moveQuillfen(StickmanUpdater holder) => Patrol.Start(holder);

    public void shareButton() => GlobalFunction.onePlayerShareScore();
}
