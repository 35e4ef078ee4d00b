namespace Brantle.Game;

/// <summary>Switches between the game's scenes.</summary>
public static class GameSceneManager
{
    /// <summary>Ends a pause that a scene left behind. The memory itself is the garbage collector's business.</summary>
    public static void freeMemory() => Time.Scale = 1;

    public static void startMenu() => Open("HomeScene");

    public static void playingScene() => Open("PlayingScene");

    public static void LevelMenu() => Open("LevelScene");

    public static void LevelPlaying() => Open("LevelPlaying");

    public static void twoPlayer() => Open("TwoPlayer");

    public static void onlinePlay() => Open("OnlinePlay");

    public static void spin() => Open("Spin Reward");

    /// <summary>Loads the running scene afresh, and leaves the time scale as it is.</summary>
    public static void resetCurrentScene() => Scenes.Load(Scenes.ActiveIndex);

    /// <summary>The entry of the trial mode, which is closed: asking for a trial changes nothing.</summary>
    public static void trialScene(int weaponID, int armorID) { }

    static void Open(string scene)
    {
        freeMemory();
        Scenes.Load(scene);
    }
}
