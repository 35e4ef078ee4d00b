namespace Brantle.Game;

/// <summary>Keeps its object out of the home screen until a new player has found the way into a match.</summary>
public sealed class AfterFirstVisit : Component
{
    protected override void OnCreate() => Object.Active = GuidePref.isStartGuided.value;
}
