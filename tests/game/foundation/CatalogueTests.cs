/*
 * Checks what the shop and the language files give back: purchases, owned and lent armor, stored
 * tables, counts and texts. xUnit makes a new instance for each test case, so every case starts
 * its own headless game and Dispose ends it. The tests change coins, settings, the clock or the
 * locale around that game and then read the static catalogues.
 */
using System.Globalization;

namespace Brantle.Tests;

public sealed class CatalogueTests : IDisposable
{
    readonly Headless _game = Headless.Launch();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(2999, false, 2999)]
    [InlineData(3000, true, 0)]
    public void A_weapon_takes_exactly_its_price(long coins, bool bought, long left)
    {
        var spear = WeaponPref.weapons[1];
        GamePref.addCoin(coins);

        Assert.Equal((bought, bought, left), (spear.buy(free: false), spear.isTakeOwn(), GamePref.getCoin()));
    }

    /// <summary>
    /// An index of 11 is past the end of the table and gives none, even with an armor owned. For a
    /// choice not owned the price decides and not the place, as 7 loses to a lower index in at
    /// least one of the rows.
    /// </summary>
    [Theory]
    [InlineData(5, new int[0], "none")]
    [InlineData(11, new[] { 1 }, "none")]
    [InlineData(5, new[] { 3, 7 }, "zombie")]
    [InlineData(5, new[] { 4, 1, 7 }, "chevalier")]
    [InlineData(1, new[] { 4, 1 }, "santa")]
    public void The_player_wears_the_chosen_armor_or_the_dearest_one_owned(int chosen, int[] owned, string worn)
    {
        foreach (var index in owned) ShopArmorList.armors[index].pref.buy();
        ShopArmorList.setCurrentArmor(chosen);

        Assert.Equal(worn, ShopArmorList.getCurrentArmor().ID);
    }

    [Theory]
    [InlineData(364.9, true)]
    [InlineData(365, false)]

    // Summer time ends an hour after the purchase; a clock put back further than any honest one goes counts as expired.
    [InlineData(1.0 / 24 - 2.0 / 24, true)]
    [InlineData(-1.5, true)]
    [InlineData(-1.6, false)]
    public void An_armor_is_owned_for_a_year(double daysLater, bool owned)
    {
        // The purchase is stamped with the game's clock, so moving the clock afterwards gives the
        // armor its age.
        ShopArmorList.armors[1].pref.buy();
        _game.Clock.Now += TimeSpan.FromDays(daysLater);

        Assert.Equal((true, owned), (ShopArmorList.armors[0].isHasBought(), ShopArmorList.armors[1].isHasBought()));
    }

    [Theory]
    [InlineData("{\"Items\":[{")]
    [InlineData("[{\"ID\":\"one\"}]")]
    [InlineData("[null,null,null,null,null,null,null,null,null,null,null]")]
    public void Unreadable_armor_data_gives_the_built_in_table_with_nothing_owned(string stored)
    {
        // The texts are cut short, of the wrong shape, or of the right length with nothing in it.
        // A date that can't be read counts as not bought.
        Settings.SetString("ArmorsInformation", stored);
        Settings.SetString("santapref", "yesterday");

        Assert.Equal(11, ShopArmorList.armors.Length);
        Assert.Equal("none", Assert.Single(ShopArmorList.armors, armor => armor.isHasBought()).ID);
    }

    [Fact]
    public void A_stored_table_replaces_the_built_in_one()
    {
        ShopArmorList.armors[1].price = 1;
        ShopArmorList.updateArmorsInformation(ShopArmorList.armors);
        // The price of 1 has to outlast a new launch, which shows that it is read from storage.
        _game.Relaunch();

        Assert.Equal((1, float.MaxValue), (ShopArmorList.armors[1].price, ShopArmorList.armors[0].expiryTime));
    }

    [Theory]
    [InlineData(-40, 1)]
    [InlineData(int.MaxValue, int.MaxValue)]
    public void A_spoilt_count_of_videos_neither_goes_negative_nor_wraps(int stored, int counted)
    {
        Settings.SetInt("xcappref_ads", stored);
        // A negative count is taken as 0, so -40 becomes 1, and the largest int stays as it is.
        ShopArmorList.armors[2].pref.addAds(1);

        Assert.Equal(counted, ShopArmorList.armors[2].pref.getAds());
    }

    [Fact]
    public void A_lent_armor_lasts_for_one_match()
    {
        ShopArmorList.setWeaponTrial(4);
        ShopArmorList.UpdateWeaponTrial();
        Assert.Equal(4, ShopArmorList.getWeaponTrial());
        // The first update lets the armor through to its match and the second takes it back,
        // leaving -1 for none.
        ShopArmorList.UpdateWeaponTrial();
        Assert.Equal(-1, ShopArmorList.getWeaponTrial());
    }

    [Fact]
    public void A_language_without_a_file_gets_every_catalogue_text_in_English()
    {
        _game.Device.Locale = Cultures.Named("de-AT");

        // Where the runtime knows no culture, no language can be told from one.
        var knowsCultures = CultureInfo.GetCultures(CultureTypes.SpecificCultures).Length > 1;
        Assert.Equal(knowsCultures ? Language.German : Language.Unknown, Languages.OfDevice);
        Assert.Equal(("Longbow", "Rookie"), (WeaponPref.weapons[0].name, ShopArmorList.armors[0].name));
        Assert.Empty(_game.Logged);
    }

    [Theory]
    [InlineData("SSBestScore", "Best score", 0)]
    [InlineData("NoSuchText", "As built", 1)]
    [InlineData("", "As built", 0)]
    public void A_label_takes_the_text_of_its_id_or_keeps_its_own(string id, string shown, int complaints)
    {
        var label = Scenes.Add(Kit.Text("Label", "As built", 20).With(new UITextLanguageUpdate { textID = id }));

        Assert.Equal((shown, complaints), (label.Need<Label>().Text, _game.Logged.Count()));
    }

    /// <summary>
    /// Lines without a bar or without an id do no harm. Ids ignore case and the first of two equal
    /// ones wins, a written \n becomes a line break, and text after a second bar is dropped.
    /// </summary>
    [Theory]
    [InlineData("TITLE", "Hello\nWorld")]
    [InlineData("a", "B")]
    [InlineData("Empty", "")]
    public void A_language_file_is_read_line_by_line(string id, string text) =>
        Assert.Equal(text, new GameLanguage.GameTexts("note\n|x\nEmpty|\nTitle|Hello\\nWorld\ntitle|Again\nA|B|C").getText(id));
}
