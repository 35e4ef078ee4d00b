/*
 * Adds the layers, the pickups and four templates to the catalog. Both blood templates come from
 * one builder and differ in rate, spread and speed. The two part templates share a skin but are
 * sized in different ways.
 */
namespace Brantle.Game.Content;

/// <summary>What a fight needs besides its fighters: layers, pickups, blood and the pictures for authoring a rig.</summary>
static class CombatProps
{
    public static void Register(Catalog catalog)
    {
        Layers.Register(catalog);
        Pickups.Register(catalog);
        // The sprite part has a fixed size of 16 by 16; the canvas part has none of its own, as it
        // is stretched instead.
        catalog
            .Template("Blood", () => Blood(rate: 170, spread: 75, speed: (60, 260)))
            .Template("Blood2", () => Blood(rate: 14, spread: 300, speed: (30, 120)))
            .Template(StickmanImageChange.SpritePart, () => Kit.Surface("Part", Skin.Pill, 16, 16))
            .Template(StickmanImageChange.CanvasPart, () => Kit.Surface("Part", Skin.Pill, 0, 0).Stretched());
    }

    /// <summary>
    /// The emitter does not play when it is enabled, so it stays quiet until it is told to start.
    /// </summary>
    static SceneObject Blood(float rate, float spread, (float, float) speed) =>
        Kit.Box("Blood", 0, 0, new SceneObject("BloodParticleSystem") { Depth = 1 }.With(new ParticleEmitter
        {
            Colors = [Color.Hex(0xd92038), Color.Hex(0xb3142e), Theme.Coral],
            PlaysOnEnable = false,
            Rate = rate,
            Spread = spread,
            Speed = speed,
            Size = (4, 9),
            EndScale = 0.5f,
            Gravity = 420,
            Drag = 1.5f,
        })).With(new BloodController { lifeTime = 0.9f });
}
