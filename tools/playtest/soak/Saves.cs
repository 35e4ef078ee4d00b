namespace Brantle.Playtest;

/// <summary>The players as whom a run can start.</summary>
static class Saves
{
    /// <summary>Knows the game, and can pay for some of what it offers.</summary>
    public static Headless AsRegular(this Headless game)
    {
        GamePref.addCoin(9000);
        GamePref.addDiamond(60);
        GamePref.updateScore(14);
        return game.SkipTutorials().WithLevelsWon(2);
    }

    /// <summary>Can pay for everything, and starts with any weapon and armor.</summary>
    public static Headless AsRich(this Headless game, Random dice)
    {
        GamePref.addCoin(5_000_000);
        GamePref.addDiamond(50_000);
        var (weapon, armor) = (dice.Pick(WeaponPref.weapons), dice.Pick(ShopArmorList.armors));
        weapon.buy(free: true);
        weapon.setActive();
        armor.pref.buy();
        ShopArmorList.setCurrentArmor(armor.index);
        return game.SkipTutorials().WithLevelsWon(dice.Pick([12, StageList.levels.Length - 1]));
    }

    public static T Pick<T>(this Random dice, IReadOnlyList<T> items) => items[dice.Next(items.Count)];
}
