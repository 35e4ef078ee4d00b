/*
 * Drives a running game with weighted random actions: clicks, gestures, keys, window and clock
 * changes, network and ad outcomes and, in a match, fighting. Each call of Act draws one action,
 * performs it and steps the game a few frames; LetGo lifts the fingers still held. The dice supply
 * the choices, and each action is noted in the journal before it is carried out, so that the last
 * entries tell what led to a failure. What is remembered between actions is which fingers are down
 * and how often each button was pressed.
 */
namespace Brantle.Playtest;

/// <summary>Does to the game whatever a person, a window or the world around it can do, in any order and at any moment.</summary>
sealed class Monkey(Headless game, Random dice, Journal journal)
{
    /// <summary>
    /// MoveFinger holds fingers 0 to 2 across actions; ClickTwoAtOnce uses 3 and 4, so it cannot
    /// collide with one that is still down.
    /// </summary>
    const int Fingers = 3;
    const float LongestAbsence = 190;

    /// <summary>
    /// A weight is a number of lots, not a percentage. These add up to 676, so a button click comes
    /// up in 300 of 676 draws outside a fight; in one, the 1100 lots of Combat join in and it is
    /// 300 of 1776.
    /// </summary>
    static readonly (int Weight, Action<Monkey> Act)[] Repertoire =
    [
        (300, monkey => monkey.ClickButton()),
        (40, monkey => monkey.DoubleClick()),
        (40, monkey => monkey.ClickTwoAtOnce()),
        (40, monkey => monkey.ClickAnywhere()),
        (70, monkey => monkey.Drag()),
        (40, monkey => monkey.MoveFinger()),
        (20, monkey => monkey.Wheel()),
        (30, monkey => monkey.PressEscape()),
        (20, monkey => monkey.Type()),
        (12, monkey => monkey.Resize()),
        (6, monkey => monkey.Minimise()),
        (6, monkey => monkey.Stall()),
        (12, monkey => monkey.JumpClock()),
        (10, monkey => monkey.SwitchNetwork()),
        (12, monkey => monkey.ScriptAds()),
        (4, monkey => monkey.Look()),
        (12, monkey => monkey.Linger()),
        (2, monkey => monkey.Relaunch()),
    ];

    // Left to its buttons, a monkey would pause every match at once and never see one end.
    static readonly (int Weight, Action<Monkey> Act)[] Combat =
    [
        (500, monkey => monkey.Fight()),
        (150, monkey => monkey.ShootPickup()),
        (350, monkey => monkey.StrikeDown()),
        (100, monkey => monkey.Rout()),
    ];

    /// <summary>
    /// Static fields are initialised in the order of the text, so both tables of lots must stay
    /// below Repertoire and Combat, which would otherwise still be null here.
    /// </summary>
    static readonly Action<Monkey>[] Lots = LotsFor(Repertoire);
    static readonly Action<Monkey>[] LotsInMatch = LotsFor([.. Repertoire, .. Combat]);
    static readonly (int Width, int Height)[] Windows =
        [(1280, 720), (1920, 1080), (1024, 768), (2520, 1080), (480, 900), (64, 36)];
    /// <summary>
    /// The jumps range from minutes to more than a year, so that days, months and years all change
    /// under the game.
    /// </summary>
    static readonly double[] JumpHours = [0.1, 2, 24, 24, 24 * 31, 24 * 400];
    /// <summary>
    /// Markup, quotes, a backslash, braces, a tab, a line break, characters beyond Latin and one
    /// very long word each try a different way of breaking text fields or saved text.
    /// </summary>
    static readonly string[] Words = ["Robin", " ", "<color=#f00>", "\"\\/{0}", "弓の名手🏹", "a\tb\n", new('W', 60)];

    /// <summary>
    /// Keyed by the button's path, not the object, so the counts outlast scene changes and
    /// relaunches.
    /// </summary>
    readonly Dictionary<string, int> _presses = [];
    /// <summary>
    /// This must agree with what the input queue was told, or a finger would be pressed twice or
    /// lifted without having been down.
    /// </summary>
    readonly HashSet<int> _fingersDown = [];

    InputQueue Input => game.Engine.Input;

    bool IsFighting => Screens.InMatch && Screens.Dialogs.Count == 0 && !game.Engine.IsSuspended;

    /// <summary>One action, and then a wait that is often too short for the game to settle.</summary>
    public void Act()
    {
        dice.Pick(IsFighting ? LotsInMatch : Lots)(this);
        // Zero steps let the next action fall into the same frame as this one.
        game.Step(dice.Pick([0, 1, 2, 5, 10, 20, 20, 30, 45]));
        // An action may have made the game ask to quit; it is then launched again so that the run
        // goes on.
        if (game.Engine.QuitRequested) Relaunch();
    }

    public void LetGo()
    {
        foreach (var finger in _fingersDown) Input.Release(Anywhere(), finger);
        _fingersDown.Clear();

        // A frame takes one release, so the hasty ones may still be waiting.
        game.Run(0.5f);
    }

    /// <summary>
    /// Repeating each action as often as its weight turns an even pick into a weighted one:
    /// Relaunch, with weight 2, fills 2 of the 676 places.
    /// </summary>
    static Action<Monkey>[] LotsFor((int Weight, Action<Monkey> Act)[] acts) =>
        [.. acts.SelectMany(entry => Enumerable.Repeat(entry.Act, entry.Weight))];

    void ClickButton() => Tap(AimAtButton("click"));

    void DoubleClick()
    {
        var spot = AimAtButton("double-click");
        Tap(spot);
        game.Step(dice.Pick([0, 1, 4, 10]));
        Tap(spot);
    }

    void ClickTwoAtOnce()
    {
        // Both spots are chosen before either is pressed, so the first press cannot change what
        // the second aims at.
        var (first, second) = (AimAtButton("hold"), AimAtButton("and hold"));
        Input.Press(first, Fingers);
        Input.Press(second, Fingers + 1);
        game.Step(dice.Next(3));
        Input.Release(first, Fingers);
        game.Step(dice.Pick([0, 0, 8]));
        Input.Release(second, Fingers + 1);
    }

    void ClickAnywhere() => Tap(Noted("click at", Anywhere()));

    void Drag()
    {
        var from = Anywhere();
        var to = from + Maths.Direction(dice.Range(0, 360)) * dice.Range(0, 600);
        journal.Note($"drag from {from} to {to}");
        game.Drag(from, to, frames: dice.Next(1, 20));
    }

    /// <summary>Puts a finger down, or moves or lifts one that has been down through other actions.</summary>
    void MoveFinger()
    {
        var finger = dice.Next(Fingers);
        // Add succeeds only for a finger that was up, which is then put down. One already down
        // moves in one case of three and is lifted in the other two.
        if (_fingersDown.Add(finger)) Input.Press(OneIn(2) ? AimAtButton("finger on") : Noted("finger at", Anywhere()), finger);
        else if (OneIn(3)) Input.Move(Noted("finger to", Anywhere()), finger);
        else if (_fingersDown.Remove(finger)) Input.Release(Noted("lift a finger at", Anywhere()), finger);
    }

    void Wheel()
    {
        // The pointer moves first, so that the wheel turns over a random spot.
        Input.Move(Anywhere());
        Input.Wheel(Noted("wheel", dice.Next(-30, 30)));
    }

    void PressEscape() => Input.PressKey(Noted("press", Key.Back));

    void Type()
    {
        Input.Type(Noted("type", dice.Pick(Words)));
        Input.PressKey(Noted("press", dice.Pick(Enum.GetValues<Key>()[1..])));
    }

    void Fight()
    {
        // With no shot ready or no opponent there is nothing to do, and nothing is noted.
        if (game.Bot is not { CanShoot: true, Opponents: [var target, ..] }) return;
        journal.Note("shoot at an opponent");
        game.Bot.Shoot(target);
    }

    void ShootPickup()
    {
        if (!game.Bot.CanShoot || Scenes.FindAll<ItemSpawnController>() is not [_, ..] spawners) return;
        journal.Note("drop a pickup and shoot at it");
        dice.Pick(spawners).genNewItem();
        game.Run(2);
        // A pickup may be gone after two seconds, in which case no shot is fired. FindLast takes
        // the last one in the list, as older ones may still lie about.
        var pickup = Scenes.FindAll<Collider>().FindLast(collider => collider.Object.Layer == Layers.Pickup);
        if (pickup is not null) game.Bot.Shoot(pickup);
    }

    /// <summary>Deaths lead to many screens, and a monkey's aim would seldom bring one about at an awkward moment.</summary>
    void StrikeDown()
    {
        if (game.Bot is not { Player: { } player, Opponents: [var foe, ..] }) return;
        // Each of the five lists is equally likely: an opponent alone in two, the player alone in
        // one, and both in two, once in either order, since who dies first may matter.
        var victims = dice.Pick<QuillfenCharacter[]>([[foe], [foe], [player], [player, foe], [foe, player]]);
        foreach (var victim in victims)
        {
            journal.Note($"strike down {(victim == player ? "the player" : "an opponent")}");
            victim.health.addHealth(-victim.health.currentHealth);
        }
    }

    void Rout()
    {
        journal.Note("strike down one opponent after another");
        // Up to nine kills, with up to three seconds for each next opponent to come. IsFighting is
        // asked again after that wait, because the match may have ended or a dialog opened
        // meanwhile.
        for (var left = dice.Next(10); left > 0 && game.TryRunUntil(() => game.Bot.Opponents.Count > 0, 3) && IsFighting; left--)
            game.Kill(game.Bot.Opponents[0], headshot: OneIn(2));
    }

    void Resize()
    {
        var (width, height) = Noted("resize to", dice.Pick(Windows));
        Input.Move(default);
        game.Resize(width, height);
    }

    void Minimise()
    {
        game.Engine.Minimised = true;
        // The clock moves on while the window is minimised, and the single step below lets the
        // game run once in that state before it is restored.
        game.Clock.Now += TimeSpan.FromSeconds(Noted("minimise for seconds:", dice.Next(600)));
        game.Step();
        game.Engine.Minimised = false;
    }

    /// <summary>
    /// A frame of no time at all is among the choices, as is one of three seconds.
    /// </summary>
    void Stall() => game.Engine.Step(Noted("one frame of seconds:", dice.Pick([0, 0.05f, 3])));

    /// <summary>
    /// One jump in three goes backwards, as when someone sets the clock back.
    /// </summary>
    void JumpClock() =>
        game.Clock.Now += TimeSpan.FromHours(Noted("clock by hours:", dice.Pick(JumpHours) * (OneIn(3) ? -1 : 1)));

    /// <summary>
    /// A lost network always comes back; a working one is lost only half the time, so the game is
    /// online more often than not.
    /// </summary>
    void SwitchNetwork() => Network.IsReachable = Noted("network:", !Network.IsReachable || OneIn(2));

    void ScriptAds()
    {
        HouseAds.QuietSeconds = 0;
        // Half the time no outcome is scripted; otherwise any value of the enum may come up.
        HouseAds.ScriptedOutcome = Noted("ads end as:", OneIn(2) ? null : (AdOutcome?)dice.Pick(Enum.GetValues<AdOutcome>()));
        HouseAds.Partner.HasVideo = Noted("partner has videos:", OneIn(2));
    }

    void Look()
    {
        journal.Note("draw");
        // The picture is dropped: what counts is that drawing gets through whatever state the game
        // is in.
        game.Capture(zoom: 0.5f);
    }

    /// <summary>Waits for a while; now and then for as long as a match of two players lasts.</summary>
    void Linger()
    {
        // The long wait ends as soon as the fight does, and after 190 seconds at the latest.
        if (Scenes.ActiveName == "TwoPlayer" && OneIn(5)) game.TryRunUntil(() => !IsFighting, Noted("wait", LongestAbsence));
        else game.Run(Noted("wait", dice.Next(2, 8)));
    }

    void Relaunch()
    {
        journal.Note("quit and launch again");
        // The fingers are forgotten, not lifted, because the new launch knows nothing of them.
        _fingersDown.Clear();
        game.Relaunch().Step();
    }

    /// <summary>The middle of an uncovered button. Those pressed least come first, so that every corner is reached.</summary>
    Vector2 AimAtButton(string action)
    {
        // A random number is multiplied by one more than the presses so far: a button pressed nine
        // times draws from 0 to 10, a new one from 0 to 1, so the new one nearly always comes
        // first. The first in that order that can be clicked is taken.
        var button = Scenes.FindAll<IPointerHandler>().Select(handler => ((Component)handler).Object).Distinct()
            .OrderBy(candidate => dice.NextDouble() * (1 + _presses.GetValueOrDefault(candidate.Path)))
            .FirstOrDefault(game.CanClick);
        if (button is null) return Noted($"{action} at", Anywhere());
        _presses[button.Path] = _presses.GetValueOrDefault(button.Path) + 1;
        return Noted(action, button).Rect.WorldCenter;
    }

    void Tap(Vector2 spot)
    {
        // Nothing steps between the two, so press and release wait in the queue together.
        Input.Press(spot);
        Input.Release(spot);
    }

    Vector2 Anywhere() => Screen.Visible.Min + Screen.Visible.Size * new Vector2(dice.NextSingle(), dice.NextSingle());

    bool OneIn(int odds) => dice.Next(odds) == 0;

    /// <summary>
    /// The detail is noted and handed back, so a call can wrap an argument and the note is written
    /// before the action that uses it runs, even if that action throws.
    /// </summary>
    T Noted<T>(string action, T detail)
    {
        journal.Note($"{action} {detail}");
        return detail;
    }
}
