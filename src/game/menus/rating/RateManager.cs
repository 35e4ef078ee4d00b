namespace Brantle.Game;

/// <summary>The star-rating panel, which stops the game while it is shown and sends happy players to the store.</summary>
public sealed class RateManager : TesselSingleton<RateManager>
{
    const int FirstHappyStar = 3;

    public ButtonRate[] listButtonRate = [];
    public Button btnSend = null!;

    /// <summary>The index of the chosen star.</summary>
    public int stars;

    protected override void OnEnable() => Time.Scale = 0;

    protected override void OnStart() => btnSend.Interactable = false;

    // A replay opens the panel and loads a scene, which sets the time going again.
    protected override void OnEndOfFrame() => Time.Scale = 0;

    protected override void OnDisable() => Time.Scale = 1;

    public void setStars(int starIndex)
    {
        stars = starIndex;
        btnSend.Interactable = true;
        for (var i = 0; i < listButtonRate.Length; i++) listButtonRate[i].SetStars(i <= stars);
    }

    public void SendRate()
    {
        ClosePanel();
        if (stars >= FirstHappyStar) Links.OpenStorePage(TesselConfigs.APP_ID);
    }

    public void ClosePanel()
    {
        Object.Active = false;
        CanvasTessel.Instance.ShowRate(false);
    }
}
