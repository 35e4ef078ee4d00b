/*
 * Builds the inactive dial that SkillSlot stores as its controller's template, with the parts that
 * change at run time written into a SkillDial and its View.
 */
namespace Brantle.Game.Content;

static partial class MatchKit
{
    /// <summary>A ring that fills round the skill's picture, and turns golden under the word "READY!".</summary>
    static SceneObject Dial()
    {
        // The View must exist before the disc is built, because As writes the disc into its
        // TopImage field.
        var dial = new SkillDial { View = new() };
        // The face of 70 over the disc of 86 leaves a band 8 wide, which is the visible ring. Its
        // fill is set to 0 in Then, once TopImage has been assigned.
        return Kit.Surface("Dial", Skin.Chip, SkillSlotSize, SkillSlotSize,
                Disc("Loaded", 86, Theme.Teal).As(out dial.View.TopImage),
                Kit.Surface("Face", Skin.Chip, 70, 70).Tinted(Theme.Mist),
                Kit.Box("Ready", 0, 0,
                        Scenery.Rays(190, Theme.Gold),
                        Kit.Surface("Ring", Skin.Chip, SkillSlotSize, SkillSlotSize).Tinted(Theme.Gold),
                        Kit.Surface("Face", Skin.Chip, 70, 70).Tinted(Theme.Cream),
                        Kit.Box("Call", 0, 0, Kit.Text("Text", "READY!", 24).Tinted(Theme.Gold).Playing(Motion.Pulse)).At(0, 62))
                    .Playing(Motion.PopIn()).Inactive().As(out dial.ReadyMark),
                Kit.Picture("Emblem", sprite: null, 56, 48).Turned(25).As(out dial.Emblem))
            .Tinted(Theme.Panel).Playing(Motion.PopIn()).With(dial.View).With(dial).Inactive()
            .Then(_ => (dial.View.TopImage.FillMode, dial.View.TopImage.Fill) = (FillMode.Clockwise, 0));

        static SceneObject Disc(string name, float size, Color color) => Kit.Surface(name, Skin.Pill, size, size).Tinted(color);
    }
}
