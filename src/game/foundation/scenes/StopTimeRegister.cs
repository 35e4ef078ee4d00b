namespace Brantle.Game;

/// <summary>Pauses the game for as long as any panel that carries one is shown.</summary>
public sealed class StopTimeRegister : Component
{
    static readonly PerLaunch<List<StopTimeRegister>> instances = new(() => []);

    protected override void OnEnable()
    {
        instances.Value.Add(this);
        UpdateTimeScale();
    }

    protected override void OnDisable()
    {
        instances.Value.Remove(this);
        UpdateTimeScale();
    }

    public static void UpdateTimeScale() => Time.Scale = instances.Value.Count > 0 ? 0 : 1;
}
