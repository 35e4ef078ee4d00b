/*
 * Routes the home screen's button presses to panels, the shop, ads and the sound switches. OnStart
 * sets up the ads, starts the music, and then brings the switches, the VIP button, the calendar
 * alert and the promotion tiles into line with the current state. The chosen mode travels through
 * GameFirebaseConfig.TypeMode, which the mode card reads when it opens. The switch sprites are not
 * bound to the sound settings, so ShowSwitches has to follow each change made here.
 */
namespace Brantle.Game;

/// <summary>The buttons of the home screen, and the panels that they open.</summary>
public sealed class HomeManager : TesselSingleton<HomeManager>
{
    const string Music = "background";
    const int FirstShopPanel = 0;

    public Sprite s_music_on = null!;
    public Sprite s_music_off = null!;
    public Sprite s_sound_on = null!;
    public Sprite s_sound_off = null!;
    public Button btnMusic = null!;
    public Button btnSound = null!;
    public SceneObject buttonVip = null!;
    public SceneObject panelMode = null!;
    public SceneObject panelReward = null!;
    public SceneObject panelVip = null!;
    public SceneObject panelBigSale = null!;
    public AdsOther[] moreAds = [];

    static SoundManager Sound => SoundManager.Instance;

    protected override void OnStart()
    {
        TesselAdsManager.Instance.setup();

        // Without the reload, so that the tune of the match that has just ended stops.
        Sound.PlayMusic(Music);
        ShowSwitches();
        SetButtonVip();
        DailyAnimation.Instance.CheckAlear();
        DisplayOtherAds(true);
    }

    public void onPlayClick(int modePlay)
    {
        ClickSound.Play();
        // Stored before the card opens, because PanelMode picks both its leaderboard and the match
        // to start from TypeMode. The cast is unchecked: a number outside the enum is stored as
        // well, but opens nothing.
        var mode = GameFirebaseConfig.Instance.TypeMode = (TYPE_MODE)modePlay;
        if (mode is TYPE_MODE.LEVEL or TYPE_MODE.ENDLESS) ShowPanelMode();
        else if (mode is TYPE_MODE.ONLINE) MessageDialog.Show("COMING SOON", "Plese try again later!");
    }

    public void ShowPanelMode() => panelMode.Need<PanelMode>().ShowPanelMode();

    public void ShowPanelReward() => panelReward.Need<DailyPanelManager>().ShowDailyReward();

    public void ShowPanelVip() => panelVip.Need<PanelVIP>().ShowPanelVip();

    public void ShowPanelBigSale() => panelBigSale.Need<BigSale>().ShowPanelBigSale();

    public void ShopClick()
    {
        ClickSound.Play();
        TesselExecute.Instance.ShowCanvas(true);
        CanvasTessel.Instance.ShowShop(FirstShopPanel);
    }

    public void onRateClick()
    {
        ClickSound.Play();
        TesselExecute.Instance.ShowCanvas(true);
        CanvasTessel.Instance.ShowRate(true);
    }

    public void onMoreClick()
    {
        ClickSound.Play();
        Links.Open(Links.PublisherPage);
    }

    public void GiftClick()
    {
        ClickSound.Play();
        TesselAdsManager.Instance.ShowVideoReward(_ => { });
    }

    public void onMusicClick()
    {
        ClickSound.Play();
        if (Sound.IsMusicOn) Sound.MusicOff();
        else Sound.MusicOn();
        Sound.PlayMusic(Music, isReload: true);
        ShowSwitches();
    }

    public void onSoundClick()
    {
        ClickSound.Play();

        // By the master switch, or a sound that was off when this screen opened would stay muted until the next visit.
        SoundButtonController.enableSound(!Sound.IsSoundOn);
        ShowSwitches();
    }

    public void HighscoreClick() => ClickSound.Play();

    public void FbClick() => ClickSound.Play();

    public void onExitClick()
    {
        ClickSound.Play();
        Engine.Current.Quit();
    }

    /// <summary>
    /// VIP status is read only when this runs, so whatever grants it while the home screen is open
    /// must call this again to hide the button.
    /// </summary>
    public void SetButtonVip() => buttonVip.Active = !DataManager.GetVIP();

    public void DisplayOtherAds(bool isShown) => PromotionTiles.Display(moreAds, isShown);

    /// <summary>
    /// Reads both states back from SoundManager instead of assuming that the click took effect, so
    /// the sprites show what the toggle really left behind.
    /// </summary>
    void ShowSwitches()
    {
        btnMusic.Image.Sprite = Sound.IsMusicOn ? s_music_on : s_music_off;
        btnSound.Image.Sprite = Sound.IsSoundOn ? s_sound_on : s_sound_off;
    }
}
