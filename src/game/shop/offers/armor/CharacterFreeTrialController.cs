/*
 * Offers a random unowned armor for trial and registers it once the video is watched. TrialCount
 * limits this through getNotificationCount, not in ShowNotification, so callers must ask
 * isNotificationAvailable first.
 */
namespace Brantle.Game;

/// <summary>Lends an armor for the next match in exchange for a video, at most once in a launch.</summary>
public sealed class CharacterFreeTrialController : ArmorOfferDialog
{
    public static readonly PerLaunch<int> TrialCount = new();

    public Label Title = null!;

    protected override void OnStart()
    {
        base.OnStart();
        Title.Text = Headline("CharacterFreeTrialTitle");
    }

    public static int getNotificationCount() => TrialCount.Value > 0 ? 0 : Wardrobe.Unowned.Count();

    public static bool isNotificationAvailable() => getNotificationCount() > 0;

    public static CharacterFreeTrialController ShowNotification()
    {
        var dialog = UniGOFunc.InstantiatePopupAdsSize<CharacterFreeTrialController>("Character Free Trial");
        // With every armor owned the draw gives null, and the last in the catalogue fills in.
        dialog.Armor = DrawAmong(Wardrobe.Unowned) ?? ShopArmorList.armors[^1];
        return dialog;
    }

    public void ButtonClicked() => WatchFor(() =>
    {
        // Counted only after a full viewing, so an abandoned video leaves the trial available.
        TrialCount.Value++;
        ShopArmorList.setWeaponTrial(Armor.index);
        popup.hide();
    });
}
