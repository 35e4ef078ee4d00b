namespace Brantle.Game;

/// <summary>Drops random pickups from the top of its rectangle, on a timer or on demand.</summary>
public sealed class ItemSpawnController : Component
{
    /// <summary>Seconds until the first drop; a negative value is replaced, once, by a random delay.</summary>
    public float delayFirst;

    public float delayRangeMin;
    public float delayRangeMax;
    public List<SceneObject> items = [];
    public bool playing = true;

    protected override void OnEnable()
    {
        if (delayFirst < 0) delayFirst = getDelay();
        StartRoutine(KeepDropping());
    }

    protected override void OnDisable() => StopRoutines();

    public float getDelay() => Rng.Range(delayRangeMin, delayRangeMax);

    public void genNewItem()
    {
        if (Object.ActiveInScene) genNewitem(Rng.Pick(items));
    }

    /// <summary>Drops nothing once an endless run is over.</summary>
    public SceneObject? genNewitem(SceneObject template)
    {
        if (Scenes.ActiveName.Contains("PlayingScene") && !PlayingSceneController.playing.Value) return null;
        var (own, item) = (Rect.WorldArea, template.Rect.WorldArea.Shifted(-template.Position.X, -template.Position.Y));
        var pickup = template.Clone(Object);
        pickup.Position = new(Rng.Range(own.Min.X - item.Min.X, own.Max.X - item.Max.X), own.Max.Y - item.Min.Y);
        pickup.Angle = 0;
        return pickup;
    }

    /// <summary>Holds the timer, and the falling pickups in the air.</summary>
    public void stopAll() => SetPlaying(false);

    public void enableAll() => SetPlaying(true);

    void SetPlaying(bool on)
    {
        playing = on;
        foreach (var body in Object.AllBelow<Body>()) body.Simulated = on;
    }

    IEnumerator<Wait> KeepDropping()
    {
        for (var delay = delayFirst; ; delay = getDelay())
        {
            while (!playing) yield return Wait.Frame;
            yield return Wait.Seconds(delay);
            while (!playing) yield return Wait.Frame;
            genNewItem();
        }
    }
}
