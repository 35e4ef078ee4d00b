namespace Brantle.Game;

/// <summary>Works on a template while it is being built, and takes itself off any copy that comes to life.</summary>
public abstract class AuthoringTool : Component
{
    protected sealed override void OnCreate() => Remove();
}
