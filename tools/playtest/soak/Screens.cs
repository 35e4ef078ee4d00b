namespace Brantle.Playtest;

/// <summary>Names what a player is looking at.</summary>
static class Screens
{
    /// <summary>The dialogs and panels that are open: each is a sheet over the whole window that takes every press.</summary>
    public static List<string> Dialogs =>
    [
        .. Scenes.FindAll<FillScreen>().Select(sheet => sheet.Object)
            .Where(sheet => sheet.Get<Graphic>() is { TakesPointer: true, Color.A: > 0 })
            .Select(sheet => (sheet.Above<SystemView>()?.Object ?? sheet).Name),
    ];

    /// <summary>The scene, the dialogs, and the faces and steps that are screens in their own right.</summary>
    public static IEnumerable<string> Open => Dialogs.Prepend(Scenes.ActiveName)
        .Concat(Scenes.FindAll<Component>().Where(part => part is GuideStep or LeaderManager).Select(part => part.Object.Name));

    public static string Here => string.Join(" > ", Dialogs.Prepend(Scenes.ActiveName));

    public static bool InMatch => Scenes.ActiveName is "PlayingScene" or "LevelPlaying" or "TwoPlayer";
}
