namespace Brantle.Playtest;

sealed partial class Headless
{
    /// <summary>The player of a match against the computer.</summary>
    public Bot Bot => new(this);

    /// <summary>Makes this an install on which every tutorial step has been done.</summary>
    public Headless SkipTutorials()
    {
        MarkTutorialsDone();
        return this;
    }

    public static void MarkTutorialsDone()
    {
        GuidePref.isStartGuided.value = GuidePref.isAimingGuided.value = true;
        GuidePref.isBoomGuided.value = GuidePref.isItemGuided.value = true;
    }

    /// <summary>Goes straight into an endless run, with no tutorial, and waits for the player to stand.</summary>
    public Headless IntoEndless()
    {
        ExecuteOnMainThreadController.Init();
        SkipTutorials().Open("PlayingScene").Step(5);
        return this;
    }

    /// <summary>Gives the player more health than any opponent can take, for runs that are about something else.</summary>
    public Headless Invulnerable()
    {
        Bot.Player!.health.setMaximumHealth(1e9f);
        return this;
    }

    /// <summary>Strikes a fighter down where it stands, for runs that are about what follows a death.</summary>
    public Headless Kill(QuillfenCharacter fighter, bool headshot = false)
    {
        fighter.lastHitHeadshot = headshot;
        fighter.health.addHealth(-fighter.health.currentHealth);
        Step();
        return this;
    }

    /// <summary>Like <see cref="Invulnerable"/>, and pulls out the arrows, which stay in a living body.</summary>
    public Headless Nursed()
    {
        foreach (var arrow in Bot.Player!.Object.AllBelow<ArrowController>())
        {
            if (arrow.status == ArrowController.ArrowStatus.fixedjoint) arrow.Object.Destroy();
        }
        return Invulnerable();
    }

    /// <summary>Strikes the player down where it stands.</summary>
    public Headless KillPlayer() => Kill(Bot.Player!);

    /// <summary>Strikes down the nearest opponent, as soon as there is one.</summary>
    public Headless KillOpponent(bool headshot = false)
    {
        RunUntil(() => Bot.Opponents.Count > 0);
        Step();
        return Kill(Bot.Opponents[0], headshot);
    }

    /// <summary>Strikes down so many opponents as they come, the first few by headshots.</summary>
    public Headless KillOpponents(int count, int headshots = 0)
    {
        for (var i = 0; i < count; i++) KillOpponent(headshot: i < headshots);
        return this;
    }

    /// <summary>Takes a player's way from the launch into an endless run.</summary>
    public Headless ThroughHomeIntoEndless()
    {
        RunUntil(() => Scenes.ActiveName == "HomeScene");
        Run(1);
        for (var offers = 0; offers < 3 && !CanClick("SinglePlayer"); offers++) Press(Key.Back).Run(1);
        return Click("SinglePlayer").ChooseEndless();
    }

    /// <summary>Presses play on the mode card, and waits for the player to stand.</summary>
    public Headless ChooseEndless()
    {
        Run(1);
        Click("Mode/Play").RunUntil(() => Bot.Player is not null);
        return this;
    }

    /// <summary>Clicks the spot that a tutorial step's hand taps.</summary>
    public Headless TapWhereTheHandPoints(string step)
    {
        var ripple = Find($"{step}/Ripple");
        Run(0.1f);
        return Click(ripple.Position);
    }

    /// <summary>Watches the aiming step's hand go through its drag, and copies it.</summary>
    public Headless DragAsTheHandDoes(bool release = true)
    {
        RunUntil(() => Scenes.Find<AimingGuideController>()?.aimingGuideView.IsOpen == true);
        var (hand, from) = (Find("Aim Step/Hand"), Find("Aim Step/Start").Position);
        var to = from;
        for (var seconds = 0f; seconds < 2.5f; seconds += Time.Step)
        {
            Step();
            if (Vector2.Distance(hand.Position, from) > Vector2.Distance(to, from)) to = hand.Position;
        }
        return Drag(from, to, frames: 20, release: release);
    }
}
