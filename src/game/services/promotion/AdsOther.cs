namespace Brantle.Game;

/// <summary>A cross-promotion tile: shows another app's icon and leads to its store page.</summary>
public sealed class AdsOther : TesselSingleton<AdsOther>
{
    public TesselApp? appCap;
    [NotCopied] public bool onloadImage;

    Routine? _loading;

    protected override void OnDisable() => onloadImage = false;

    public void SetApp(TesselApp app) => appCap = app;

    public bool IsReady() => !onloadImage;

    public void LoadImageAds()
    {
        // A slow answer for the app before must not land on a tile that now leads elsewhere.
        _loading?.Stop();
        onloadImage = false;
        loadSpriteImage(appCap?.appIcon, Object);
    }

    public void loadSpriteImage(string? address, SceneObject target)
    {
        if (!onloadImage && !string.IsNullOrEmpty(address)) _loading = StartRoutine(Load(address, target.Need<Image>()));
    }

    public void OnClickAds()
    {
        if (appCap is null) return;
        FirebaseLog.Log("Other_Ads_Click");
        Links.OpenStorePage(appCap.appPackage);
    }

    IEnumerator<Wait> Load(string address, Image picture)
    {
        onloadImage = true;
        var steps = IconCache.Load(address, picture.Rect.Size, icon => (picture.Sprite, picture.Enabled) = (icon, true));
        while (steps.MoveNext()) yield return steps.Current;
        onloadImage = false;
    }
}
