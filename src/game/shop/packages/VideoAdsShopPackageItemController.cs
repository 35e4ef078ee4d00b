/*
 * Pays up to three kinds of item once a video is rewarded, then refreshes the shop's stock a
 * single time.
 */
namespace Brantle.Game;

/// <summary>The cell that gives a few items for a video.</summary>
public sealed class VideoAdsShopPackageItemController : Component
{
    public int RewardPower;
    public int RewardHealth;
    public int RewardShield;

    public void ButtonClicked() => RewardedVideo.Watch(() =>
    {
        Give(RewardHealth, ItemPref.addHealthItem, "Success Ads Health");
        Give(RewardPower, ItemPref.addSuperDamageItem, "Success Ads Power");
        Give(RewardShield, ItemPref.addShieldItem, "Success Ads Shield");
        ItemShopController.RefreshStock();
    });

    static void Give(int count, Action<int> addItems, string analyticsEvent)
    {
        // A count of zero or less gives nothing and sends no event, so analytics records just the
        // kinds granted.
        if (count <= 0) return;
        addItems(count);
        GlobalFunction.PushEvent(analyticsEvent);
    }
}
