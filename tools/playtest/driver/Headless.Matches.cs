namespace Brantle.Playtest;

sealed partial class Headless
{
    /// <summary>The player of a match against the computer.</summary>
    public Bot Bot => new(this);

    /// <summary>Makes this an install on which every tutorial step has been done.</summary>
    public Headless SkipTutorials()
    {
        GuidePref.isStartGuided.value = GuidePref.isAimingGuided.value = true;
        GuidePref.isBoomGuided.value = GuidePref.isItemGuided.value = true;
        return this;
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
}
