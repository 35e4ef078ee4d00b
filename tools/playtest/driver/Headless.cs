using System.Runtime.CompilerServices;

namespace Brantle.Playtest;

/// <summary>The game on the headless host, handled as a player would: by looking for things and pointing at them.</summary>
sealed partial class Headless : HeadlessHost
{
    const string BenchScene = "Workbench";
    const float Patience = 3;

    Func<SceneObject[]> _bench = () => [];

    // The frame in which the last press that the driver sent was handled.
    long _lastPress;

    Headless(Catalog catalog, int seed) : base(catalog, seed) => catalog.Scene(BenchScene, () => _bench());

    /// <summary>A fresh install, about to show its first scene. Saves can be prepared before the first step.</summary>
    public static Headless Launch(int seed = 1)
    {
        var game = new Headless(GameContent.NewCatalog(), seed);
        Scenes.Load(0);
        return game;
    }

    /// <summary>Quits and launches again, with the same data folder.</summary>
    public Headless Relaunch(bool waitsForTasks = true)
    {
        Restart(waitsForTasks);
        Scenes.Load(0);
        return this;
    }

    /// <summary>Goes straight to a scene.</summary>
    public Headless Open(string scene)
    {
        Scenes.Load(scene);
        Step(2);
        return this;
    }

    /// <summary>Replaces the scene by one that holds only these roots.</summary>
    public Headless Open(params SceneObject[] roots)
    {
        _bench = () => roots;
        return Open(BenchScene);
    }

    public void RunUntil(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryRunUntil(condition, seconds))
            throw new TimeoutException($"Still not so after {seconds} s in {Scenes.ActiveName}: {what}");
    }

    /// <summary>The active objects at a path, in which any names may be left out but the last: "PauseMenu/Home".</summary>
    public static List<SceneObject> FindAll(string path) => path.Split('/').Aggregate(
        (List<SceneObject>?)null,
        (found, name) => [.. (found?.SelectMany(match => match.Children) ?? Scenes.Roots)
            .SelectMany(start => start.Subtree()).Where(next => next.ActiveInScene && next.Name == name).Distinct()])!;

    public bool Shows(string path) => FindAll(path).Count > 0;

    /// <summary>The first active object at a path, for which it waits a moment if need be.</summary>
    public SceneObject Find(string path)
    {
        RunUntil(() => Shows(path), Patience, $"\"{path}\" is shown");
        return FindAll(path)[0];
    }

    /// <summary>The text of the first label at or below a path.</summary>
    public string TextOf(string path) => Find(path).Below<Label>()!.Text;

    /// <summary>The texts that can be read on an object: those of its labels that lie under no button but their own.</summary>
    public List<string> TextsOn(SceneObject target) =>
        [.. target.AllBelow<Label>().Where(label => label.IsRunning && label.Text.Length > 0 && !IsCovered(label))
            .Select(label => label.Text)];

    bool IsCovered(Label label) => Engine.Display.ObjectAt(label.Rect.WorldCenter)?.Above<Button>() is { } button
        && !label.Object.IsWithin(button.Object);

    /// <summary>Whether a press on the object's middle would land on it, rather than on something that covers it.</summary>
    public bool CanClick(SceneObject target) =>
        target.ActiveInScene && Screen.Visible.Contains(target.Rect.WorldCenter)
        && Engine.Display.ObjectAt(target.Rect.WorldCenter)?.IsWithin(target) == true;

    public bool CanClick(string path) => FindAll(path).Exists(CanClick);

    /// <summary>Waits a moment for a button that has just come up at a spot to take a press after the last one.</summary>
    public void Settle(Vector2 point) => TryRunUntil(() => TakesPress(point), Patience);

    bool TakesPress(Vector2 point) =>
        Engine.Display.ObjectAt(point)?.Above<Button>() is not { } button || Engine.Input.Takes(button, point);

    /// <summary>
    /// Presses and lets go at once, as a player does: a gap of seconds after the last press that it sent, on whatever
    /// lies there by then, and without waiting for that to take the press.
    /// </summary>
    public Headless Tap(Vector2 point, float after = 0, int pointer = Pointer.MouseId)
    {
        WaitSinceLastPress(after);
        Engine.Input.Press(point, pointer);
        Engine.Input.Release(point, pointer);
        _lastPress = Frames + 1;
        Step();
        return this;
    }

    /// <summary>Taps the middle of the first thing at a path that can be pressed once the gap has passed.</summary>
    public Headless Tap(string path, float after = 0)
    {
        WaitSinceLastPress(after);
        var target = FindAll(path).Find(CanClick)
            ?? throw new InvalidOperationException($"Nothing at \"{path}\" can be pressed.");
        return Tap(target.Rect.WorldCenter);
    }

    // A frame more, for what a click opens or closes to take its place.
    Headless Settled()
    {
        Step();
        return this;
    }

    // Events sent now are handled in the next frame.
    void WaitSinceLastPress(float seconds)
    {
        if (seconds <= 0) return;
        var due = _lastPress + (long)MathF.Round(seconds / Time.Step);
        if (due <= Frames) throw new InvalidOperationException($"{seconds} s since the last press have passed already.");
        Step((int)(due - Frames - 1));
    }

    /// <summary>Clicks the first object at a path that can be clicked, waiting a moment for one if need be.</summary>
    public Headless Click(string path)
    {
        if (TryRunUntil(() => CanClick(path), Patience)) return Click(FindAll(path).Find(CanClick)!);
        return Click(Find(path));
    }

    public Headless Click(SceneObject target)
    {
        if (TryRunUntil(() => CanClick(target) && TakesPress(target.Rect.WorldCenter), Patience))
            return Tap(target.Rect.WorldCenter).Settled();
        throw new InvalidOperationException(
            $"\"{target}\" cannot be clicked; there lies \"{Engine.Display.ObjectAt(target.Rect.WorldCenter)}\".");
    }

    /// <summary>Clicks a spot once what lies there would take the press.</summary>
    public Headless Click(Vector2 point)
    {
        Settle(point);
        return Tap(point).Settled();
    }

    /// <summary>Presses, moves over some frames and, unless told to hold on, lets go.</summary>
    public Headless Drag(Vector2 from, Vector2 to, int frames = 6, int pointer = Pointer.MouseId, bool release = true)
    {
        Engine.Input.Press(from, pointer);
        _lastPress = Frames + 1;
        for (var frame = 1; frame <= frames; frame++)
        {
            Engine.Input.Move(Vector2.Lerp(from, to, (float)frame / frames), pointer);
            Step();
        }
        if (release) Engine.Input.Release(to, pointer);
        Step();
        return this;
    }

    public Headless Press(Key key)
    {
        Engine.Input.PressKey(key);
        Step(2);
        return this;
    }

    public Headless Type(string text)
    {
        Engine.Input.Type(text);
        Step();
        return this;
    }

    public Headless Resize(int width, int height)
    {
        Engine.Display.Resize(width, height);
        Step();
        return this;
    }
}
