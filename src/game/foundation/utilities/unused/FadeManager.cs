namespace Brantle.Game;

/// <summary>Makes its box as large as the window, in pixels.</summary>
public sealed class FadeManager : Component
{
    protected override void OnStart() => Object.Need<BoxCollider>().Size = new(Screen.Width, Screen.Height);
}
