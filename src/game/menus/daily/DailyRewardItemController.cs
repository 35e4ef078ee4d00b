namespace Brantle.Game;

/// <summary>One of the seven daily gifts, headed by its day or by the mark that it is next.</summary>
public sealed class DailyRewardItemController : Component
{
    public SceneObject dayText = null!;
    public SceneObject tick = null!;

    /// <summary>Covers a gift that the player already has.</summary>
    public SceneObject taken = null!;

    public void setTick(bool tick) => (dayText.Active, this.tick.Active) = (!tick, tick);
}
