namespace Brantle.Platform;

/// <summary>
/// The states of a <see cref="StateMachine"/>, each a clip, and the ways between them; the first way that is open is taken.
/// A way from null leads from every other state.
/// </summary>
public sealed class StateGraph(Clip first)
{
    internal Clip First => first;
    internal List<Way> Ways { get; } = [];
    internal List<string> FlagsSetAtStart { get; } = [];

    /// <summary>Makes a flag true to begin with.</summary>
    public StateGraph StartingWith(string flag)
    {
        FlagsSetAtStart.Add(flag);
        return this;
    }

    public StateGraph OnFlag(string flag, bool value, Clip? from, Clip to) => Add(new(from, to, flag, value));

    public StateGraph OnTrigger(string trigger, Clip? from, Clip to) => Add(new(from, to, trigger, true, Consumes: true));

    public StateGraph OnEnd(Clip from, Clip to) => Add(new(from, to, null, true));

    StateGraph Add(Way way)
    {
        Ways.Add(way);
        return this;
    }

    internal sealed record Way(Clip? From, Clip To, string? Flag, bool Value, bool Consumes = false);
}
