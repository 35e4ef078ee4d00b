namespace Brantle.Game;

/// <summary>The button that forgets all progress and quits.</summary>
public sealed class ClearPref : Component
{
    public void clearPref()
    {
        Settings.DeleteAll();
        Settings.Flush();
        GameSceneManager.resetCurrentScene();
        Engine.Current.Quit();
    }
}
