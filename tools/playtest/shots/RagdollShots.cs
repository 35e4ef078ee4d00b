/*
 * Photographs figures falling as ragdolls, one strip for each pairing of weapon, struck bone and
 * facing direction; Falls lists the cases and Fall plays each in a game of its own.
 */
namespace Brantle.Playtest;

static class RagdollShots
{
    [Shots]
    static void Falls(Album album)
    {
        Fall(album, "fall-own-joints-head", Weapons.Bow, Bone.Head, facesRight: false);
        Fall(album, "fall-own-joints-leg", Weapons.Spear, Bone.LeftLeg, facesRight: true);
        Fall(album, "fall-lent-joints-chest", Weapons.Snowball, Bone.BackBone, facesRight: false);
        Fall(album, "fall-lent-joints-head", Weapons.Cards, Bone.Head, facesRight: true);
    }

    static void Fall(Album album, string name, Weapon weapon, Bone bone, bool facesRight)
    {
        using var game = Headless.Launch();
        var victim = game.OpenTarget(weapon, facesRight);
        // So little health lets the single strike below fell the victim.
        victim.health.setMaximumHealth(1);
        game.Strike(victim, bone);
        // The view's centre moves 70 to the left for a victim that faces right, and 70 to the
        // right otherwise.
        album.Strip(game, name, Area.Around(new(facesRight ? -70 : 70, 20), new(400, 360)), 12, 6, zoom: 0.7f);
    }
}
