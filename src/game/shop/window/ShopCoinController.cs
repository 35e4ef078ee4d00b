namespace Brantle.Game;

/// <summary>The shop window: one panel at a time, chosen by tabs. The order of the panels is its host's.</summary>
public sealed class ShopCoinController : TesselSingleton<ShopCoinController>
{
    public const string TemplateName = "ShopCoins";
    public const int FreeRewardCoins = 200;
    public const float WindowScale = 1.1f;

    const string DialogTitle = "Brantle";
    const float ShortestStay = 0.5f;
    const float LabelDelay = 1.5f;
    const float FlyingCoinScale = 1.2f;
    const float GatherSeconds = 0.4f;
    const float FlightSeconds = 0.7f;

    /// <summary>The weapon whose card comes into view, in place of the one in use; -1 for none.</summary>
    public static readonly PerLaunch<int> PreferWeaponID = new(() => -1);

    public SceneObject[] Panels = [];
    public Button?[] Tabs = [];
    public SceneObject coinIcon = null!;
    public CollectedCoinController collectedCoinSimulate = null!;
    public Hook onCoinAdd = new();
    public bool DestroyOnClose;

    /// <summary>The weapon or the armor in use has changed, so the scene must be dressed anew.</summary>
    public bool changedWeapon;

    /// <summary>The pack cell from which granted coins fly.</summary>
    public SceneObject? lastTouchButton;

    public float lastShowTime;
    public ShopCoinPriceUpdate? priceUpdate;
    public TextValueCountTo? valueCount;

    public static bool IsOpen => Scenes.Find<ShopCoinController>() is not null;

    protected override void OnEnable() => ShowAds(false);

    protected override void OnStart()
    {
        Object.LocalScale = new(WindowScale);
        priceUpdate = Object.Below<ShopCoinPriceUpdate>(includeInactive: true);
        collectedCoinSimulate.Object.Active = false;
    }

    protected override void OnDisable() => ShowAds(true);

    /// <summary>A new window from the template, on the top canvas.</summary>
    public static ShopCoinController Create() =>
        Template.Load<ShopCoinController>(TemplateName).Clone(UniGOFunc.uppderCanvas()?.Object);

    /// <summary>Shows a panel of the window that a screen has kept, or of a new one; answers the window to keep.</summary>
    public static ShopCoinController Open(ShopCoinController? kept, int panel)
    {
        var window = kept.IsAlive() ? kept : Create();
        window.show(panel);
        return window;
    }

    public static void ItemBuySound() => SoundManager.Instance.PlaySound("buyorsell");

    public void BuyCoinSound() => ItemBuySound();

    public void show(int id)
    {
        Object.MoveToFront();
        switchTab(id);
        lastShowTime = Time.RealNow;
        Object.Active = true;
        Wallet.RefreshCoins();
        if (PreferWeaponID.Value >= 0) StartRoutine(ForgetPreferredWeapon());
    }

    public void switchTab(int id)
    {
        for (var i = 0; i < Panels.Length; i++)
        {
            Panels[i].Active = i == id;
            Tabs.ElementAtOrDefault(i)?.Interactable = i != id;
        }
    }

    public void close()
    {
        if (DestroyOnClose)
        {
            Object.Destroy();
            return;
        }
        if (Time.RealNow - lastShowTime < ShortestStay) return;

        Object.Active = false;
        if (changedWeapon) GameSceneManager.resetCurrentScene();
        changedWeapon = false;
    }

    public void addCoin(int numberOfCOin)
    {
        GamePref.addCoin(numberOfCOin);
        Scenes.Find<CoinViewController>()?.updateUI(0, Wallet.CountSeconds);
        CoinViewController.UpdateUIAll(LabelDelay);
        onCoinAdd.Invoke();
        if (lastTouchButton.IsAlive()) FlyCoinsFrom(lastTouchButton);
    }

    public void FlyCoinsFrom(SceneObject cell)
    {
        lastTouchButton = cell;
        var coins = collectedCoinSimulate.Clone(Object);

        // The effect hides itself when it is created, which must be over before it is sent on its way.
        coins.Object.Active = true;
        coins.collectedCoinAnimation(
            coins.Object, cell.Child("Preview"), coinIcon, FlyingCoinScale, GatherSeconds, FlightSeconds,
            destroyOnComplete: true);
    }

    public void FreeReward()
    {
        if (MessageDialog.Current.IsAlive()) return;
        var ads = TesselAdsManager.Instance;
        var question = $"Do you want to view video to reward {Digits.Of(FreeRewardCoins)} golds?";
        if (ads.CheckHasReward()) MessageDialog.Confirm(DialogTitle, question, () => ads.ShowVideoReward(EndFreeVideo));
        else MessageDialog.Show(DialogTitle, "Sorry, We couldn't load video. Please try again");
    }

    static void EndFreeVideo(bool watched)
    {
        if (!watched) return;
        SoundManager.Instance.PlaySound("gift");
        Wallet.GiveCoins(FreeRewardCoins);
        MessageDialog.Show(DialogTitle, $"You has rewarded {Digits.Of(FreeRewardCoins)} coins!");
    }

    static void ShowAds(bool shown)
    {
        if (RemoveAdsPref.IsAdRemoved()) return;
        GlobalFunction.showAds(shown);

        // Searched for, since this also runs while the game quits.
        Scenes.Find<TesselAdsManager>()?.LendBannerStrip(!shown);
    }

    // The cards read it one frame after they appear.
    static IEnumerator<Wait> ForgetPreferredWeapon()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        PreferWeaponID.Value = -1;
    }
}
