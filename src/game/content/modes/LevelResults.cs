/*
 * Builds the screens for a won and a lost level. Both go through Screen, which makes the dialog
 * with its controller, ties Escape to HomeButton and leaves it inactive. The content functions
 * receive that controller and fill its fields as they build the rows, since the labels come back
 * through out parameters. Figures, Coins and Buttons work on the common base LevelResultScreen and
 * so serve both screens; stars, medal and experience belong to the win alone.
 */
namespace Brantle.Game.Content;

/// <summary>The two screens that end a level.</summary>
static class LevelResults
{
    const float RowWidth = 400;
    const float FirstStarDelay = 0.3f;
    const float StarGap = 0.25f;

    /// <summary>
    /// Grows to full size in 0.4 s, holds until 2.7 and shrinks to nothing at 3.
    /// </summary>
    static readonly Clip LevelUpCheer = new Clip("Level Up", 3)
        .Track("", Channel.Swell, (0, 0), (0.4f, 1, Ease.OutBack), (2.7f, 1), (3, 0, Ease.In));

    /// <summary>
    /// The fireworks are added after the dialog is complete and then moved to sibling index 0, so
    /// that they lie behind the rest. The lookup relies on the child name "Firework".
    /// </summary>
    public static SceneObject Win() => Screen<LevelPlayingGameWinController>("Win", "Victory!", Tone.Primary, 590, win =>
    {
        (win.starActive, win.starInActive) = (Icon.Star.Sprite(), Icon.StarEmpty.Sprite());
        // ToArray is needed because the stars are used twice, for win.stars and for the content. A
        // lazy query would build them again, and the controller would hold images that are not on
        // the screen.
        var stars = Enumerable.Range(0, 3).Select(Star).ToArray();
        win.stars = [.. stars.Select(socket => socket.Child<Image>("Star"))];
        win.audioSource = win.Object.Add<AudioSource>();
        win.listAds = [Tile("Left Tile", -460), Tile("Right Tile", 460)];
        // The medal waits for the stars: 0.3 + 3 * 0.25 = 1.05 s, one gap after the last star at
        // 0.8. "Next Level" is the labelled, pulsing button here, while the loss screen gives that
        // place to "Retry".
        return
        [
            .. stars,
            Emblem(Scenery.Rays(250), Kit.Glyph(Icon.MedalSilver, 150, "Medal").As(out win.Medal))
                .At(-225, 36).Playing(Motion.PopIn(FirstStarDelay + stars.Length * StarGap)),
            Figures(win, Figure("Best", Icon.Crown, "Best score", out win.BestScoreText)).At(115, 36).As(out win.ParamTransform),
            Kit.Column("Rewards", 10,
                Kit.Row("Gains", 48,
                    Coins(win),
                    Gain("Experience", Icon.Experience, Theme.Sky, out win.EXPText).As(out win.EXPTransform)),
                ExperienceBar().As(out win.LevelUp)).At(0, -124),
            Buttons(win,
                Kit.IconButton("Retry", Icon.Replay).OnClick(win, w => w.RetryButton()),
                Kit.Button("Next Level", Tone.Primary, Icon.Next).Playing(Motion.Pulse).OnClick(win, w => w.NextLevelButton()))
            .As(out win.BottomButtonTransform),
            .. win.listAds.Select(tile => tile.Object),
        ];
    }).Then(screen => screen.Holding(Scenery.Fireworks().Sized(1280, 500)).Child("Firework").SiblingIndex = 0);

    public static SceneObject Loss() => Screen<LevelPlayingGameOverController>("Loss", "Defeated", Tone.Coral, 440, loss =>
    [
        Emblem(Scenery.Rays(250, Theme.Coral.WithAlpha(0.35f)), Kit.Glyph(Icon.Skull, 130).Playing(Motion.Wiggle)).At(-225, 60),
        Figures(loss).At(115, 76),
        Coins(loss).At(115, -42),
        Buttons(loss,
            Kit.Button("Retry", Tone.Primary, Icon.Replay).Playing(Motion.Pulse).OnClick(loss, l => l.RetryButton()),
            Kit.IconButton("Next Level", Icon.Next).OnClick(loss, l => l.NextLevelButton())),
    ]);

    /// <summary>
    /// The controller is looked up with Need in Then, because Dialog creates it and only the
    /// finished screen can hand it over. Escape thus does the same as the "Map" button.
    /// </summary>
    static SceneObject Screen<T>(string name, string title, Tone tone, float height, Func<T, SceneObject[]> content)
        where T : LevelResultScreen, new() =>
        Kit.Dialog(name, title, content, new(740, height), tone)
            .With(new StopTimeRegister())
            .Then(screen => screen.OnEscape(screen.Need<T>(), result => result.HomeButton()))
            .Inactive();

    static SceneObject Star(int index)
    {
        // Index 0, 1 and 2 become side -1, 0 and 1. The middle star is larger, higher and upright;
        // the outer two stand at -112 and 112 and are turned 14 degrees in opposite directions.
        var (side, size) = (index - 1, index == 1 ? 116 : 92);
        // The empty socket is there from the start, and the filled star pops in on top of it after
        // 0.3, 0.55 or 0.8 s. Win finds the filled one by its name "Star".
        return Kit.Glyph(Icon.StarEmpty, size, "Socket").At(side * 112, side == 0 ? 196 : 182).Turned(side * -14)
            .Holding(Kit.Glyph(Icon.Star, size, "Star").Playing(Motion.PopIn(FirstStarDelay + index * StarGap)));
    }

    static AdsOther Tile(string name, float x) => OffersContent.PromotionTile(name).At(x, 60).Need<AdsOther>();

    static SceneObject Emblem(params IEnumerable<SceneObject> pictures) => Kit.Box("Emblem", 0, 0, pictures);

    // Streaks and shots are not counted, so their rows would only ever mislead.
    static SceneObject Figures(LevelResultScreen result, params IEnumerable<SceneObject> more) => Kit.Column("Param", 5,
    [
        Figure("Kills", Icon.Skull, "Opponents", out result.KillText),
        Figure("Headshots", Icon.Target, "Headshots", out result.HeadshotText),
        Figure("Streak", Icon.Bolt, "Kill streak", out result.KillStreakText).Inactive(),
        Figure("Hit Rate", Icon.Bow, "Hit rate", out result.HitRateText).Inactive(),
        Figure("Score", Icon.Trophy, "Score", out result.ScoreText),
        .. more,
    ]);

    static SceneObject Figure(string name, Icon icon, string caption, out Label value) =>
        Kit.Surface(name, Skin.Well, RowWidth, 42,
            Kit.Text("Value", "", 26, 180).Aligned(Anchor.Right).Pinned(Anchor.Right, -14).As(out value),
            Kit.Glyph(icon, 32).Anchored(Anchor.Left, 26),
            Kit.Text("Caption", caption, 21).Tinted(Theme.Mist).Pinned(Anchor.Left, 50));

    /// <summary>
    /// CountUpWhenShown goes on the label's own object, so it has to wait for Then, when Gain has
    /// already set CoinText.
    /// </summary>
    static SceneObject Coins(LevelResultScreen result) =>
        Gain("Coins Won", Icon.Coin, Theme.Gold, out result.CoinText).As(out result.CoinTransform)
            .Then(_ => result.CoinText.Object.With(new CountUpWhenShown()));

    static SceneObject Gain(string name, Icon icon, Color color, out Label value) =>
        Kit.Row(name, 8, Kit.Glyph(icon, 48), Kit.Text("Value", "", 34).Tinted(color).As(out value));

    static SceneObject ExperienceBar()
    {
        var bar = new GameWinLevelUpController();
        // The name and the bar take 124 + 500 of the 630 units, so they do not touch. The marker
        // is a child of the fill, so it is placed relative to it. The cheer starts inactive, and
        // RealTime lets its clip run on while game time stands still.
        return Kit.Box("Level Bar", 630, 34,
            Kit.Text("Name", "", 22, 124).Aligned(Anchor.Left).Pinned(Anchor.Left).As(out bar.LevelName),
            Kit.Bar("Bar", 500, 26, Theme.Sky).Pinned(Anchor.Right).Then(track =>
                track.Child("Fill").As(out bar.TopImage).Holding(Kit.Glyph(Icon.Star, 36, "Marker").As(out bar.Seperate))),
            Kit.Surface("Level Up", Skin.Ribbon(Tone.Gold), 160, 84,
                Scenery.Confetti(),
                Kit.Text("Cheer", "Level up!", 20).At(0, 20),
                Kit.Text("Name", "", 28, 146).At(0, -10).As(out bar.LevelUpName))
            .At(372, 64).Turned(8).With(new StateMachine { Graph = new(LevelUpCheer), RealTime = true }).Inactive()
            .As(out bar.LevelUpAnimation))
        .With(bar);
    }

    /// <summary>
    /// Map and share come first on both screens, and the ways on follow in the order given.
    /// </summary>
    static SceneObject Buttons(LevelResultScreen result, params IEnumerable<SceneObject> waysOn) => Kit.Row("Buttons", Theme.Gap,
    [
        Kit.IconButton("Map", Icon.Campaign, Tone.Coral).OnClick(result, r => r.HomeButton()),
        Kit.IconButton("Share", Icon.Share).OnClick(result, r => r.ShareButton()),
        .. waysOn,
    ]).Anchored(Anchor.Bottom, 0, 68);
}
