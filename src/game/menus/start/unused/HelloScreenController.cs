namespace Brantle.Game;

/// <summary>The title screen, whose one button leads to the home screen.</summary>
public sealed class HelloScreenController : Component
{
    protected override void OnCreate()
    {
        BackgroundAudioController.Init();
        SoundButtonController.isSoundEnable();
    }

    public void StartGame() => GameSceneManager.startMenu();
}
