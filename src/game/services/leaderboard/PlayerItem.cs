namespace Brantle.Game;

/// <summary>The mode card's view of the chosen board's top player.</summary>
public sealed class PlayerItem : LeaderView
{
    public SceneObject imageProfile = null!;
    public Sprite? default_sprite;

    /// <summary>The result and the country, and what stands in for them while no top player is known.</summary>
    public SceneObject details = null!, vacancy = null!;

    protected override SceneObject Picture => imageProfile;
    protected override string LevelFormat => "Level: {0:n0} Score: {1:n0}";

    public void UpdatePlayer(LeaderConfig record)
    {
        (details.Active, vacancy.Active) = (true, false);
        Show(record, GameFirebaseConfig.Instance.TypeMode);
    }

    public void resetData()
    {
        (details.Active, vacancy.Active) = (false, true);
        textName.Need<Label>().Text = "Unknown";
        textRank.Need<Label>().Text = "";
        imageProfile.Need<Image>().Sprite = default_sprite;
        imageCountry.Need<Image>().Sprite = default_sprite;
    }
}
