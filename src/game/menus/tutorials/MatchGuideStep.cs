namespace Brantle.Game;

/// <summary>A step of the match tutorial, during which the opponent is a mere target and no pickups fall.</summary>
public abstract class MatchGuideStep : GuideStep
{
    public List<ItemSpawnController> itemSpawns = [];
    public AutomaticSpawnController automaticSpawner = null!;

    protected override void OnEnable()
    {
        automaticSpawner = Scenes.Find<AutomaticSpawnController>()!;
        automaticSpawner.setOriginPosition();
        automaticSpawner.Object.Below<AutomaticStickmanController>()?.Remove();
        automaticSpawner.forGuide = true;

        itemSpawns = Scenes.FindAll<ItemSpawnController>();
        itemSpawns.ForEach(spawner => spawner.Object.Active = false);
    }

    protected override void OnDisable()
    {
        enableAutomaticStickman();
        foreach (var spawner in itemSpawns)
        {
            if (spawner.IsAlive()) spawner.Object.Active = true;
        }
    }

    /// <summary>Lets the opponents to come fight again.</summary>
    public void enableAutomaticStickman() => automaticSpawner.forGuide = false;
}
