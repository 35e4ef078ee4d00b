namespace Brantle.Game;

/// <summary>The dialog in which a chest is opened. When it closes, the next chest that the player has comes up.</summary>
public sealed class OpenChestPopupController : Component
{
    public const string TemplateName = "Open Chest Popup";
    public const string OpenTrigger = "Open";
    public const float SoundDelay = 0.7f;

    const float LabelDelay = 1.15f;
    const float Certain = 100;

    public ShopChestList.Chest chest = null!;
    public Image chestImage = null!;
    public Label[] rewardedCoinTexts = [];
    public Image[] rewardWarriorImages = [];

    /// <summary>The result of coins alone, and that of coins and an armor.</summary>
    public SceneObject[] rewardedTransforms = [];

    public Label armorName = null!;
    public SceneObject OpenButtonTransform = null!;
    public SceneObject ReceiveGiftButton = null!;
    public AudioSource AudioSource = null!;
    public Popup popup = null!;
    public StateMachine opening = null!;

    bool _opened;

    public static bool IsShowing => Scenes.Find<OpenChestPopupController>() is not null;

    protected override void OnCreate() => Array.ForEach(rewardedTransforms, result => result.Active = false);

    protected override void OnStart()
    {
        chestImage.Show(chest.getImage());
        OpenButtonTransform.Active = true;
    }

    public static bool IsAvailable() => ShopChestList.getAvailableChest() is not null;

    /// <summary>Puts up the dialog for a chest or, given none, for the first that the player has.</summary>
    public static void OpenChest(ShopChestList.Chest? chest = null)
    {
        if ((chest ?? ShopChestList.getAvailableChest()) is not { } next) return;
        var dialog = UniGOFunc.InstantiatePopupAdsSize<OpenChestPopupController>(TemplateName);
        dialog.chest = next;
        dialog.popup.show();
    }

    public void OpenButton()
    {
        if (_opened) return;
        _opened = true;
        OpenButtonTransform.Active = false;
        ShopArmorList.Armor? armor = null;
        Settings.Together(() =>
        {
            chest.addNumber(-1);
            GamePref.addCoin(chest.RewardCoin);
            armor = DrawArmor();
            if (armor is not null) Grant(armor);
        });
        StartRoutine(UniGOFunc.delayRoutineRealtime(Wallet.RefreshCoins, LabelDelay));
        StartRoutine(UniGOFunc.delayRoutineRealtime(RewardedSound, SoundDelay));
        foreach (var text in rewardedCoinTexts) text.Text = Digits.Of(chest.RewardCoin);
        rewardedTransforms[armor is null ? 0 : 1].Active = true;
        opening.Trigger(OpenTrigger);
    }

    public void OpenChestImage() => chestImage.Show(chest.getImageOpen());

    public void RewardedSound() => AudioSource.Play();

    public void CloseButton() => popup.hide();

    /// <summary>The back key opens the chest first, since an unopened one would only come straight back.</summary>
    public void Back()
    {
        if (_opened) CloseButton();
        else OpenButton();
    }

    public void ChestFullyClosed()
    {
        if (Object.IsDoomed) return;
        Object.Destroy();

        // A dialog that is closed in a hurry has not yet told the labels of its coins.
        Wallet.RefreshCoins();
        DialogQueue.Open(() => OpenChest());
    }

    ShopArmorList.Armor? DrawArmor()
    {
        var candidates = Wardrobe.Unowned.ToList();
        return candidates.Count > 0 && Rng.Range(0, Certain) < chest.RewardChampion ? Rng.Pick(candidates) : null;
    }

    void Grant(ShopArmorList.Armor armor)
    {
        Wardrobe.Grant(armor);
        foreach (var window in Scenes.FindAll<ShopCoinController>()) window.changedWeapon = true;
        foreach (var image in rewardWarriorImages) image.Show(armor.getImage());
        armorName.Text = armor.name;
    }
}
