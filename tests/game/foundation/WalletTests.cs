/*
 * Checks what the player owns and how it is kept: balances, item counts, scores, weapons, armor,
 * the two ciphers, the kinds of preference, and how damaged stored values read. xUnit builds a new
 * instance of the class for every test case, so each case gets its own headless game from the
 * field, and Dispose ends it. A case writes through the preference classes, or puts a raw value
 * straight into Settings, and then reads back through the preference classes. Several relaunch the
 * game in between, so that the answer comes from the save.
 */
namespace Brantle.Tests;

public sealed class WalletTests : IDisposable
{
    readonly Headless _game = Headless.Launch();

    /// <summary>
    /// Read anew at each access, so the same name gives the figures before and after a change, in
    /// the order coins, diamonds, freeze items.
    /// </summary>
    static (long, int, int) Holdings => (GamePref.getCoin(), GamePref.getDiamond(), ItemPref.getFreezeItem());

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Everything_owned_survives_a_relaunch()
    {
        // A fresh game holds 5 freeze items and is left-handed, so the -1 and the false set below
        // both differ from what an empty save would give.
        Assert.Equal(((0, 0, 5), true), (Holdings, GamePref.isLeftHand()));
        GamePref.addCoin(3010);
        GamePref.addDiamond(7);
        ItemPref.addFreezeItem(-1);
        GamePref.updateScore(12);
        // A lower score must not replace the best one: 12 followed by 9 still reads 12 after the
        // relaunch.
        GamePref.updateScore(9);
        GamePref.setLeftHand(false);
        // Of the 3010 coins, 10 are left at the end, so the purchases from here on take 3000
        // together.
        Assert.True(WeaponPref.weapons[1].buy(free: false));
        WeaponPref.weapons[1].setActive();
        ShopArmorList.armors[3].pref.buy();
        ShopArmorList.setCurrentArmor(3);
        _game.Relaunch();

        Assert.Equal(((10, 7, 4), 12, false), (Holdings, GamePref.getScore(), GamePref.isLeftHand()));
        Assert.Equal(["Bowman", "Spearman"],
            WeaponPref.weapons.Where(weapon => weapon.isTakeOwn()).Select(weapon => weapon.resourceName));
        Assert.Equal(("Spearman", "witch"),
            (WeaponPref.getCurrentActiveWeapon()!.resourceName, ShopArmorList.getCurrentArmor().ID));
    }

    [Fact]
    public void Amounts_stop_at_zero_and_at_the_largest_number()
    {
        // A fresh game has 0 coins and 5 freeze items, so taking 500 passes zero in both and has
        // to stop there.
        Add(-500, -500);
        Assert.Equal((0, 0, 0), Holdings);
        Add(long.MaxValue, int.MaxValue);
        // One more on top of the largest number would wrap round to a negative balance if the sum
        // were not held at the limit.
        Add(1, 1);
        Assert.Equal((long.MaxValue, int.MaxValue, int.MaxValue), Holdings);

        static void Add(long coins, int others)
        {
            GamePref.addCoin(coins);
            GamePref.addDiamond(others);
            ItemPref.addFreezeItem(others);
        }
    }

    // printf 10 | iconv -t UTF-16LE | openssl enc -des-cbc -provider legacy -K 7155316c6c37656e -iv 7155316c6c37656e -a
    [Theory]
    [InlineData(10, "SlQpLVebFO4=")]
    [InlineData(long.MaxValue, "q3rIlEh5AUg4et72/KcLXa6Omh7GXCYRyawFFvQnAybAiyOiNCQomQ==")]
    public void A_balance_is_stored_as_openssl_enciphers_it(long coins, string stored)
    {
        // Ten is two UTF-16 characters, 4 bytes, padded to one 8-byte DES block, hence 12 base64
        // characters; the 19 digits of the largest long are 38 bytes, padded to 40. Comparing with
        // a fixed text matters because a mere round trip would still pass after a change of key or
        // encoding that leaves existing saves unreadable.
        GamePref.addCoin(coins);
        Assert.Equal(stored, Settings.GetString("coin"));
    }

    /// <summary>
    /// The cases fail at different stages: text that is not base64, no text, three bytes that do
    /// not fill a DES block, and sixteen bytes that do fill blocks but were not written by the
    /// cipher. Adding starts from the stored balance, so each has to read as zero for the sum to be
    /// 10.
    /// </summary>
    [Theory]
    [InlineData("not base64!")]
    [InlineData("")]
    [InlineData("9999")]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAA==")]
    public void A_damaged_balance_reads_zero_and_can_be_added_to(string stored)
    {
        Settings.SetString("coin", stored);
        GamePref.addCoin(10);
        Assert.Equal(10, GamePref.getCoin());
    }

    [Theory]
    [InlineData("")]
    [InlineData("a much longer kéy")]
    public void A_configured_key_of_any_length_reads_what_it_wrote(string key)
    {
        // DES takes a key of exactly 8 bytes, so a configured text of another length has to be
        // fitted to it. The file is written before the first balance is touched, so that the key
        // applies to the first write.
        File.WriteAllText(Path.Combine(_game.DataFolder, Config.FileName), $$"""{ "balanceKey": "{{key}}" }""");
        GamePref.addCoin(10);

        Assert.Equal(10, GamePref.getCoin());
        // Without this a configuration that was ignored would pass too, since the built-in key
        // also reads back what it wrote.
        Assert.NotEqual("SlQpLVebFO4=", Settings.GetString("coin"));
    }

    [Fact]
    public void An_encrypted_number_reads_back_whatever_its_length_and_zero_when_damaged()
    {
        var number = new GameLongPreferenceEncrypt("secret", -5);
        Assert.Equal(-5, number.value);
        // The last value stays stored after the loop, and the openssl text below enciphers that
        // one, 123456789012, so it has to remain last.
        foreach (var value in new[] { 7, long.MinValue, 123456789012 })
        {
            number.value = value;
            Assert.Equal(value, number.value);
        }

        // From openssl kdf (PBKDF2, SHA1, 1000 rounds, 48 bytes) and openssl enc -aes-256-cbc.
        Assert.Equal("1FsCPP8A/VA+3Mo41in3VOrAXkQosU8+hp0IufurOjL=", Settings.GetString("secret"));
        Settings.SetString("secret", "AAAAAAAAAAAAAAAAAAAAAA==");
        // Damaged differs from absent: it reads 0, not the default of -5.
        Assert.Equal(0, number.value);
    }

    [Fact]
    public void The_salted_cipher_never_repeats_itself_and_uses_wide_blocks()
    {
        var (first, second) = (EncryptString.EncryptRandom("flétch", "pass"), EncryptString.EncryptRandom("flétch", "pass"));

        Assert.NotEqual(first, second);
        // The word fits in a single 32-byte block, so the 96 bytes are that block and 64 more
        // stored beside it. Whatever was drawn at random has to travel with the text, because
        // decryption is given nothing but the text and the password.
        Assert.Equal((3 * 32, "flétch"), (Convert.FromBase64String(first).Length, EncryptString.DecryptRandom(first, "pass")));
    }

    [Fact]
    public void Odd_stored_values_read_as_each_kind_of_preference_says()
    {
        Settings.SetInt("has_ads", 2);
        Settings.SetString("letters", "12x");
        Settings.SetString("date_ads", "31/31/31");
        Settings.SetString("best_leader", "{\"Level\":");

        // The same stored 2 is true for the one reader and false for the other, even though the
        // latter has true as its default.
        Assert.Equal((true, false), (DataManager.GetHasAds(), new GameBooleanPreference("has_ads", true).value));
        // Text that is no number gives 0; the default of 5 is for a key that is absent.
        Assert.Equal((0, 5), (new GameLongPreference("letters", 5).value, new GameLongPreference("absent", 5).value));
        // No order of day, month and year makes 31/31/31 a date, so today stands in for it, and
        // JSON that breaks off gives null instead of throwing.
        Assert.Equal((_game.Clock.Now.Date, null), (DataManager.GetDateAds(), DataManager.GetBestLeader()));
    }

    [Fact]
    public void An_ordered_value_is_worked_out_once_for_each_order()
    {
        var (order, calls) = ("monday", 0);
        // The value is the number of times it was worked out, so a second read that still gives 1
        // shows that the stored value was used.
        var daily = new OrderIntegerPreference(() => ++calls, () => order, "daily", 0);

        Assert.Equal((1, 1), (daily.getValue(), daily.getValue()));
        order = "tuesday";
        Assert.Equal((2, 2), (daily.getValue(), daily.getValue()));
    }

    [Fact]
    public void An_order_is_new_until_it_is_renewed()
    {
        var order = "";
        // The order is asked for through the function at each check, so changing the local
        // variable later is enough to make the day new again.
        var day = new OrderPreference(() => order, "day");
        Assert.True(day.hasNew());
        day.Renew();
        Assert.False(day.hasNew());
        order = "tuesday";
        Assert.True(day.hasNew());
    }

    [Fact]
    public void An_item_count_that_a_spoilt_save_puts_below_zero_reads_as_none_and_swallows_no_gift()
    {
        Settings.Save(ItemPref.shieldKey, -7);
        Assert.Equal(0, ItemPref.getShieldItem());
        // Added to the raw -7, the gift would leave -5 and still read as none; the sum has to
        // start from the 0 that is shown.
        ItemPref.addShieldItem(2);
        Assert.Equal(2, ItemPref.getShieldItem());
    }

    [Theory]
    [InlineData(GamePref.coinKey, "Coins")]
    [InlineData(GamePref.diamondKey, "Diamonds")]
    public void A_balance_that_a_spoilt_save_puts_below_zero_reads_as_none_and_swallows_no_gift(string key, string label)
    {
        // The number is enciphered properly, so it deciphers well and is caught for being
        // negative, not for being damaged.
        Settings.Save(key, EncryptString.SimpleEncrypt("-7"));
        _game.Relaunch();

        Assert.Equal((0, 0), (GamePref.getCoin(), GamePref.getDiamond()));
        Assert.Equal("2", _game.AtWallet(coins: 2, diamonds: 2).TextOf($"{label}/Value"));
    }

    [Fact]
    public void The_removal_of_the_ads_is_announced_once()
    {
        var announcements = 0;
        _game.OpenServices();
        // The handler has to be in place before the first call, as that is the one that raises the
        // event; the second finds the ads already gone.
        RemoveAdsPref.OnRemoveAd.Value += () => announcements++;
        RemoveAdsPref.RemoveAds();
        RemoveAdsPref.RemoveAds();

        Assert.Equal((true, 1), (RemoveAdsPref.IsAdRemoved(), announcements));
    }

    /// <summary>Counts as a spoilt save may hold them, and as they read.</summary>
    [Theory]
    [InlineData("chest0", 2147483647, 0)]
    [InlineData("chest0", 999, 999)]
    [InlineData("chest2", -3, 0)]
    [InlineData("score", -5, 0)]
    [InlineData("LS3", -1, -1)]
    [InlineData("LS3", -3, -2)]
    [InlineData("LS0", -7, -1)]
    public void A_spoilt_count_reads_as_play_could_have_left_it(string key, int stored, int read)
    {
        // A count above its range is dropped, not cut to the limit: 2147483647 chests read as 0,
        // while 999 stand. A level's score may be negative, but its floor depends on the level: -3
        // reads as -2 for level 3, and -7 as -1 for level 0.
        Settings.Save(key, stored);
        _game.Relaunch();

        // The chest entries bind to their chest objects while the table is built, so it is built
        // after the relaunch.
        var counts = new Dictionary<string, Func<int>>
        {
            ["chest0"] = ShopChestList.chests[0].getNumber,
            ["chest2"] = ShopChestList.chests[2].getNumber,
            ["score"] = GamePref.getScore,
            ["LS3"] = () => StageList.levels[3].Score.value,
            ["LS0"] = () => StageList.levels[0].Score.value,
        };
        Assert.Equal(read, counts[key]());
    }

    [Fact]
    public void Spoilt_experience_is_none_and_a_spoilt_weapon_choice_arms_and_shows_the_first_weapon()
    {
        Settings.Save(UserLevelList.EXP.key, "-5");
        Settings.Save(WeaponPref.weaponActiveKey, 9);
        Settings.Save("chest1", int.MaxValue);
        _game.Relaunch().IntoHome();

        Assert.Equal((0L, 1), (UserLevelList.Experience, UserLevelList.GetLevel().Number));
        Assert.False(OpenChestPopupController.IsShowing);
        // A stored choice of 9 gives null here, so callers have to allow for that, while the shop
        // below marks the first weapon as the one in use.
        Assert.Null(WeaponPref.getCurrentActiveWeapon());
        _game.AtWallet().IntoShop("Weapons");
        Assert.Equal("IN USE", _game.TextOf("Bowman/Buy/Info"));
    }
}
