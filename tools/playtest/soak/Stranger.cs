namespace Brantle.Playtest;

/// <summary>Someone who is handed the game in any state, and finds the way by its buttons alone, with no keyboard.</summary>
sealed class Stranger(Headless game, Journal journal)
{
    const int MostPresses = 40;
    const float Glance = 0.5f;
    const float LongestLull = 15;

    static readonly string[] WaysOut = ["Close", "Cancel", "Decline", "Accept", "Later", "Open", "Collect", "Back", "Continue"];
    static readonly string[] WaysHome = ["Home", "Map", .. WaysOut, "Pause"];

    bool IsHome => Scenes.ActiveName == "HomeScene" && game.CanClick("SinglePlayer");

    /// <summary>Closes whatever lies over a match, which must then either go on or show its result.</summary>
    public Stranger ResumeMatch()
    {
        string[] results = ["GameOver", "GameOverMenu", "Win", "Loss"];
        Press(WaysOut, "back into the match", until: () => !Screens.InMatch || results.Any(game.Shows) || CanFight());
        return this;
    }

    public Stranger GoHome()
    {
        Press(WaysHome, "home", until: () => IsHome);
        return this;
    }

    /// <summary>Clicks a button of the screen, after closing whatever has come up over it.</summary>
    public Stranger Click(string button)
    {
        Press(WaysOut, $"to \"{button}\"", until: () => game.CanClick(button));
        journal.Note($"click {button}");
        game.Click(button).Run(Glance);
        return this;
    }

    /// <summary>Goes from the home screen into an endless match.</summary>
    public Stranger StartMatch()
    {
        Click("SinglePlayer").Click("Mode/Play");
        Press(WaysOut, "into a running match", until: CanFight);
        return this;
    }

    public Stranger Shoot()
    {
        var hasShot = false;
        game.Bot.Control!.onShootable.Add((force, _, _) => hasShot |= force >= 0);
        game.Bot.Shoot(game.Bot.Opponents[0]);
        if (!hasShot) throw new SoakFailure("The player cannot shoot in a new match.");
        return this;
    }

    bool CanFight() =>
        Screens.Dialogs.Count == 0 && !game.Engine.IsSuspended && game.Bot is { CanShoot: true, Opponents.Count: > 0 };

    void Press(string[] buttons, string goal, Func<bool> until)
    {
        var (presses, lull) = (0, 0f);
        for (; !until(); game.Run(Glance))
        {
            if (presses == MostPresses || lull > LongestLull)
                throw new SoakFailure($"No way leads {goal} from {Screens.Here}; the time scale is {Time.Scale}.");

            lull += Glance;
            if (Array.Find(buttons, game.CanClick) is not { } button) continue;
            journal.Note($"press {button} on the way {goal}");
            game.Click(button);
            (presses, lull) = (presses + 1, 0);
        }
    }
}
