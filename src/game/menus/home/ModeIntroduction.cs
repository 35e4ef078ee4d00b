namespace Brantle.Game;

/// <summary>Shows, on the mode card, the view of the mode that was chosen.</summary>
public sealed class ModeIntroduction : Component
{
    public SceneObject endless = null!;
    public SceneObject campaign = null!;

    protected override void OnEnable()
    {
        var isCampaign = GameFirebaseConfig.Instance.TypeMode == TYPE_MODE.LEVEL;
        (endless.Active, campaign.Active) = (!isCampaign, isCampaign);
    }
}
