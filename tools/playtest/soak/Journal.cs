namespace Brantle.Playtest;

/// <summary>The last actions of a run, each with the frame and the screen on which it was taken.</summary>
sealed class Journal
{
    const int Length = 20;

    readonly Queue<string> _lines = [];

    public void Note(string action)
    {
        if (_lines.Count == Length) _lines.Dequeue();
        _lines.Enqueue($"  {Time.Frame,7}  {Screens.Here}: {action}");
    }

    public override string ToString() => string.Join('\n', _lines);
}
