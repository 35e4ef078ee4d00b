namespace Brantle.Game;

/// <summary>Readies the services and catalogues when the home screen opens, and leads from there into the matches.</summary>
public sealed class StartSceneController : Component
{
    const int FrameRate = 60;
    const int WeaponTrialPanel = 0;
    const int ArmorTrialPanel = 3;

    /// <summary>Set by a trial screen, to have the next home screen open the shop.</summary>
    public static readonly PerLaunch<bool> showShopWeapon = new(), showShopArmor = new();

    /// <summary>The real time at which an offer was last tried; at first long enough ago for the first visit.</summary>
    public static readonly PerLaunch<float> lastNotificationTime = new(() => -60);

    public ShopCoinController? shopCoin;

    protected override void OnCreate()
    {
        BannerAdsVisibility.Init();
        SoundController.InitSound();
        BackgroundAudioController.i.EnableSound(true);
        _ = (ShopArmorList.armors, ShopItemPackagesPref.packages, ShopCoinPref.coinsInformation);

        // Last in line for the back key, so that it ends the game only when there is nothing left to close.
        Object.Add(new EscapeDetector { invokeOrder = int.MinValue }).onEscape.Add(Engine.Current.Quit);
    }

    protected override void OnStart()
    {
        Engine.Current.FrameRate = FrameRate;
        GlobalFunction.showAds(!RemoveAdsPref.IsAdRemoved());
        Scenes.Find("SinglePlayer/Score")!.Need<Label>().Text =
            $"{GameLanguage.getText("SSBestScore")}: {Digits.Of(GamePref.getScore())}";
        SoundButtonController.isSoundEnable();

        if (showShopWeapon.Value) ShowShop(WeaponTrialPanel);
        else if (showShopArmor.Value) ShowShop(ArmorTrialPanel);
        showShopWeapon.Value = showShopArmor.Value = false;

        // A chest that an earlier visit left unopened comes up as it did when it arrived, once the tutorial is behind.
        if (GuidePref.isStartGuided.value) DialogQueue.Open(() => OpenChestPopupController.OpenChest());

        ExecuteOnMainThreadController.Init();
    }

    public void playButton() => GameSceneManager.playingScene();

    public void twoPlayerButton() => GameSceneManager.twoPlayer();

    public void spinButton() => GameSceneManager.spin();

    public void rateButton() => GlobalFunction.rateButton();

    public void moreGameButton() => GlobalFunction.moreGameButton();

    public void shopCoinButton() => Scenes.Find<CoinViewController>()?.showWeapons();

    void ShowShop(int panel) => shopCoin = ShopCoinController.Open(shopCoin, panel);
}
