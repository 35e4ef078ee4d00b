namespace Brantle.Game;

/// <summary>One step of a tutorial, which sets up when it is activated and cleans up when it is deactivated.</summary>
public abstract class GuideStep : Component
{
    public Hook onGuideCompleted = new();
}
