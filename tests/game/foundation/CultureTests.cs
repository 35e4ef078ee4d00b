/*
 * Plays the same scripted tour of the game's screens under two cultures and compares the label
 * texts gathered on the way. TextsIn switches the current culture, launches a seeded headless
 * game, visits each screen in turn and returns the texts in order, so one differing format fails
 * the comparison.
 */
using System.Globalization;

namespace Brantle.Tests;

public class CultureTests
{
    // Grouped thousands, a decimal point and a minus sign are written differently in each of these.
    [Theory]
    [InlineData("de-DE")]
    [InlineData("fa-IR")]
    [InlineData("sv-SE")]
    public void The_main_screens_show_their_numbers_alike_in_every_culture(string culture) =>
        Assert.Equal(TextsIn("en-US"), TextsIn(culture));

    static List<string> TextsIn(string culture)
    {
        var user = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = Cultures.Named(culture);
        try
        {
            // The fixed seed makes both tours draw the same random values, leaving the culture as
            // the difference under test.
            using var game = Headless.Launch(seed: 3);
            List<string> texts = [];
            void Read(string screen) =>
                texts.AddRange(Scenes.FindAll<Label>().Where(label => label.IsRunning).Select(label => $"{screen}: {label.Text}"));

            // Scores and balances run to thousands and millions so that a culture's digit grouping
            // would show.
            GamePref.updateScore(1_234_567);
            game.SkipTutorials().IntoHome();
            Read("home");
            game.IntoEndless().KillOpponent(headshot: true).KillPlayer().Click("SaveMeMenu/Close").Run(1);
            Read("game over");
            game.IntoLevel(1).Invulnerable().KillOpponents(StageList.levels[0].NumberOfBot, headshots: 1).Find("Win");
            game.Run(1.5f);
            Read("level won");
            game.AtWallet(coins: 12_345_678, diamonds: 4_321).IntoShop("Weapons");
            Read("weapons");
            game.ToTab("Armors");
            Read("armors");
            return texts;
        }
        finally
        {
            // The culture belongs to the running thread, so it is put back even when a step of the
            // tour throws; otherwise later tests could inherit it.
            CultureInfo.CurrentCulture = user;
        }
    }
}
