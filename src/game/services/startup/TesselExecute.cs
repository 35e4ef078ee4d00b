using System.Globalization;

namespace TesselGame;

/// <summary>The services object, which lives with its overlay canvas from the first scene until the game quits.</summary>
public sealed class TesselExecute : TesselSingleton<TesselExecute>
{
    const int FrameRate = 60;
    const int RequestsPerRatePrompt = 3;
    const int LastRateRequest = 9;

    // Anyone can write the record, and prefs.json, where it is kept, is written again whenever anything is saved.
    const int LongestKeptConfig = 32 * 1024;

    public SceneObject? loading;

    public int Mode_Ads { get; set; } = 1;
    public int Admob_Ads { get; set; } = 2;
    public int Partner_Ads { get; set; }
    public int Display_Ads { get; set; }
    public int adsPause { get; set; }
    public int adsOver { get; set; }
    public int adsReplay { get; set; } = 1;
    public int Time_Ads { get; set; } = 30;

    /// <summary>Game time since the last interstitial request that was let through.</summary>
    public float TimeAds { get; set; }

    public float TimeReward { get; set; }

    /// <summary>The player's country in two letters; null unless the lookup has answered.</summary>
    public string? CountyCode { get; set; }

    public int Level { get; set; }
    public int LevelUnLock { get; set; }
    public bool TEST_GAME { get; set; }
    public List<TesselApp> listApp { get; set; } = [];
    public int Score { get; set; }
    public string? LevelStar { get; set; }
    public int Coin { get; set; }
    public bool DisplayTutorial { get; set; }
    public bool DisplayReward { get; set; }
    public bool MultiPlayer { get; set; }

    protected override void OnCreate()
    {
        if (Social.IsInitialized) Social.ActivateApp();
        else Social.Init(OnSocialInitialized, OnHideGame);
        Level = LevelUnLock = DataManager.GetLevelUnlock();
        Engine.Current.FrameRate = FrameRate;
        StartRoutine(GetCountryCode());
        GameFirebaseConfig.Instance.GetConfigGame(RemoteConfig.Read, (_, config) => Take(config));
    }

    protected override void OnStart()
    {
        loading = Object.Below<Canvas>(includeInactive: true)?.Object;
        ShowCanvas(false);
        Scenes.Keep(Object);
    }

    protected override void OnUpdate()
    {
        TimeAds += Time.Delta;
        TimeReward += Time.Delta;
    }

    protected override void OnDestroy() =>
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"Application ending after {Time.Now} seconds"));

    public void ShowCanvas(bool isShown) => loading?.Active = isShown;

    public void OnHideGame(bool isGameShown) => Time.Scale = isGameShown ? 1 : 0;

    public void RateApp()
    {
        var requests = DataManager.GetNumberRate();
        if (requests is <= 0 or > LastRateRequest || requests % RequestsPerRatePrompt != 0) return;
        DialogQueue.Open(() =>
        {
            ShowCanvas(true);
            CanvasTessel.Instance.ShowRate(true);
        });
    }

    public void SetPassLevelUnlock()
    {
        if (Level >= LevelUnLock) DataManager.SetLevelUnlock(++LevelUnLock);
    }

    /// <summary>The cross-promoted apps in a new order, without this game.</summary>
    public List<TesselApp> ShuffleAds()
    {
        listApp = ShuffleList(listApp);
        var own = listApp.FindIndex(app => app.appId == TesselConfigs.APP_ID || app.appPackage == TesselConfigs.APP_ID);
        if (own >= 0) listApp.RemoveAt(own);
        return listApp;
    }

    /// <summary>Moves all of a list's items into a new one, in random order.</summary>
    public List<T> ShuffleList<T>(List<T> list)
    {
        List<T> shuffled = [.. list];
        list.Clear();
        for (var i = shuffled.Count - 1; i > 0; i--)
        {
            var other = Rng.Integer(0, i + 1);
            (shuffled[i], shuffled[other]) = (shuffled[other], shuffled[i]);
        }
        return shuffled;
    }

    /// <summary>
    /// Applies the answer to the request for "Config", or the defaults when it is not a whole record, once it has been read
    /// beside the frame loop: anyone can write the record, and one at the size limit takes longer than a frame to read.
    /// </summary>
    public void ProcessData(int code, string data) => StartRoutine(Reading(Task.Run(() => RemoteConfig.Read(code, data))));

    public void processDefault() => Apply(new()
    {
        Mode_Ads = TesselConfigs.MODE_ADS,
        Admob_Ads = TesselConfigs.ADMOB_ADS,
        Partner_Ads = TesselConfigs.PARTNER_ADS,
        Pause_Ads = TesselConfigs.PAUSE_ADS,
        Over_Ads = TesselConfigs.OVER_ADS,
        Replay_Ads = TesselConfigs.REPLAY_ADS,
        Time_Ads = TesselConfigs.TIME_ADS,
    });

    void Apply(ConfigGame config)
    {
        Mode_Ads = config.Mode_Ads;
        Admob_Ads = config.Admob_Ads;
        Partner_Ads = config.Partner_Ads;
        adsPause = config.Pause_Ads;
        adsOver = config.Over_Ads;
        adsReplay = config.Replay_Ads;
        Time_Ads = config.Time_Ads;
        Display_Ads = config.Display_Ads;
    }

    IEnumerator<Wait> Reading(Task<RemoteConfig> reading)
    {
        yield return Wait.For(reading);
        Take(reading.Result);
    }

    void Take(RemoteConfig read)
    {
        var (config, apps, kept) = read;
        if (apps is not null)
        {
            DataManager.SetOtherApp(kept);
            listApp = apps;
        }
        if (config is not { MoreGame: not null, DailyReward: { } dailyReward })
        {
            processDefault();
            return;
        }
        Apply(config);
        if (dailyReward.Length > 0) DailyManager.Instance.InitReward(dailyReward);
    }

    static void OnSocialInitialized()
    {
        if (Social.IsInitialized) Social.ActivateApp();
        else Log.Info("Failed to Initialize the Facebook SDK");
    }

    IEnumerator<Wait> GetCountryCode()
    {
        var request = Http.Get(CountryLookup.Address);
        yield return Wait.For(request);
        var answer = request.Result;
        if (answer.Error is { } error) Log.Info(error);
        else if (Json.Read<CountryAnswer>(answer.Text)?.countryCode is { } code) CountyCode = LeaderConfig.CountryOr(code);
    }

    /// <summary>What a "Config" answer holds: the record, with only the apps that can be shown, and the text to keep.</summary>
    sealed record RemoteConfig(ConfigGame? Config, List<TesselApp>? Apps, string Kept)
    {
        public static RemoteConfig Read(HttpAnswer answer) =>
            Read(answer.Ok ? FirebaseManager.Success : FirebaseManager.Failure, answer.Error ?? answer.Text);

        public static RemoteConfig Read(int code, string data)
        {
            Engine.RefuseInFrame("Reading the remote configuration");
            var config = code > 0 ? JsonUtils.ParserDataFromJsonString<ConfigGame>(data) : null;
            if (config?.MoreGame is not [_, ..] games) return new(config, null, "");
            return new(config, [.. games.OfType<TesselApp>()], data.Length <= LongestKeptConfig ? data : "");
        }
    }

    internal sealed class CountryAnswer
    {
        public string? countryCode;
    }
}
