/*
 * Fills the parts that armor offers share and gives subclasses a random draw and a headline.
 * Whoever clones the dialog must set Armor before OnStart reads it.
 */
using System.Globalization;

namespace Brantle.Game;

/// <summary>An offer that presents one armor: its moving preview, its health and its skill.</summary>
public abstract class ArmorOfferDialog : OfferDialog
{
    const int DrawKeys = 1000;

    public ShopArmorList.Armor Armor = null!;
    public Popup popup = null!;
    public SceneObject AnimationImage = null!;
    public Label HealthText = null!;
    public Label SkillText = null!;

    protected override void OnStart()
    {
        Armor.getAnimationImage()?.Clone(AnimationImage).Rect.AnchoredPosition = Vector2.Zero;
        HealthText.Text = ArmorText.Health(Armor);
        SkillText.Text = Armor.SkillDescription;
    }

    /// <summary>
    /// Gives each armor a random key and takes the highest; on a tie the later armor wins. An empty
    /// sequence gives null, which callers must handle.
    /// </summary>
    protected static ShopArmorList.Armor? DrawAmong(IEnumerable<ShopArmorList.Armor> armors) =>
        armors.OrderBy(_ => Rng.Integer(0, DrawKeys)).LastOrDefault();

    protected string Headline(string textId) =>
        string.Format(CultureInfo.InvariantCulture, GameLanguage.getText(textId), Armor.name);
}
