namespace Brantle.Game;

/// <summary>The card that starts the chosen mode. Its front shows the mode's top player, and its back the leaderboard.</summary>
public sealed class PanelMode : TesselSingleton<PanelMode>
{
    public SceneObject modePanel = null!;
    public SceneObject leaderPanel = null!;
    public PlayerItem playerTop = null!;
    public CountryItem countryTop = null!;
    public SceneObject bg = null!;

    static TesselAdsManager Ads => TesselAdsManager.Instance;
    static GameFirebaseConfig Boards => GameFirebaseConfig.Instance;

    protected override void OnStart() => ShowFace(modePanel);

    public void ShowPanelMode()
    {
        ShowFace(modePanel);
        bg = CardFlip.Open(Object, () =>
        {
            Ads.ShowBanner();
            LoadData();
        });
        playerTop.resetData();
        countryTop.resetData();
    }

    public void LoadData()
    {
        ShowFace(modePanel);
        var mode = Boards.TypeMode;
        if (mode == TYPE_MODE.ENDLESS) Boards.GetTopRankEndless(Answer);
        else if (mode == TYPE_MODE.LEVEL) Boards.GetTopRankLevel(Answer);
        else Boards.GetTopRankOnline(Answer);

        // A slow answer may find the scene gone, or the card showing another mode.
        void Answer(int error, LeaderConfig? leaderItem)
        {
            if (this.IsAlive() && Boards.TypeMode == mode) ProcessPlayerTop(error, leaderItem);
        }
    }

    public void ProcessPlayerTop(int error, LeaderConfig? leaderItem)
    {
        if (error <= 0 || leaderItem is null) return;
        playerTop.UpdatePlayer(leaderItem);
        countryTop.UpdateCountry(leaderItem.CountryCode);
    }

    public void HighScoreClick() => TurnTo(leaderPanel, () =>
    {
        Ads.DisableAds();
        leaderPanel.Below<LeaderManager>()!.StartLeader();
    });

    public void ChangeLeadToMode() => TurnTo(modePanel, () =>
    {
        Ads.EnableAds();

        // A login on the other face may have given the board its first player.
        LoadData();
    });

    public void ClosePanelMode() => CardFlip.Out(bg, () =>
    {
        Object.Active = false;
        Ads.DisableAds();
    });

    public void HomeClick() => Object.Active = false;

    public void PlayClick()
    {
        // A flip that ended in this frame would bring the banner back for the match.
        Tween.StopAll(bg);
        Ads.DisableAds();
        if (Boards.TypeMode == TYPE_MODE.ENDLESS) GameSceneManager.playingScene();
        else if (Boards.TypeMode == TYPE_MODE.LEVEL) Scenes.Load("LevelScene");
        else GameSceneManager.onlinePlay();
    }

    void TurnTo(SceneObject face, Action then) => CardFlip.Out(bg, () =>
    {
        ShowFace(face);
        CardFlip.In(bg, then);
    });

    void ShowFace(SceneObject face) => (modePanel.Active, leaderPanel.Active) = (face == modePanel, face == leaderPanel);
}
