namespace Brantle.Platform;

/// <summary>An ad of the first network. Its events are raised on a worker thread.</summary>
public abstract class Ad
{
    public event Action? Loaded;
    public event Action<string>? FailedToLoad;
    public event Action? Opening;
    public event Action? LeavingApplication;
    public event Action? Closed;

    public string UnitId { get; private protected set; } = "";

    /// <summary>The request that the ad was loaded with; null while there is nothing to show.</summary>
    public AdRequest? Request { get; private protected set; }

    public void Load(AdRequest request)
    {
        Request = request;
        if (Network.IsReachable) Raise(Loaded);
        else if (FailedToLoad is { } failed) Worker.Post(() => failed("There is no network."));
    }

    public virtual void Destroy() => Request = null;

    private protected void RaiseOpening() => Raise(Opening);

    private protected void RaiseClosed() => Raise(Closed);

    /// <summary>Shows the ad over the game, which uses it up; <paramref name="onWatched"/> comes before it closes.</summary>
    private protected void Play(AdFormat format, Action? onWatched = null)
    {
        Request = null;
        RaiseOpening();
        HouseAds.Play(format, HouseAds.Primary, outcome =>
        {
            if (outcome == AdOutcome.Watched) Raise(onWatched);
            if (outcome == AdOutcome.Tapped) Raise(LeavingApplication);
            RaiseClosed();
        });
    }

    private protected static void Raise(Action? listeners)
    {
        if (listeners is not null) Worker.Post(listeners);
    }
}
