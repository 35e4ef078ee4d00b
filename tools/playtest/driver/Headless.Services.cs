using System.Text.Json;

namespace Brantle.Playtest;

sealed partial class Headless
{
    /// <summary>Writes the user's config.json from an object's properties. It counts from the launch's first step.</summary>
    public Headless Configure(object values)
    {
        File.WriteAllText(Path.Combine(DataFolder, Config.FileName), JsonSerializer.Serialize(values));
        return this;
    }

    /// <summary>A scene with only the services and these views, with the ads set up as the home screen leaves them.</summary>
    public Headless OpenServices(params SceneObject[] views)
    {
        Open(ServicesContent.Root(), Scenery.Backdrop("home"), Kit.Canvas("Canvas", Order.Interface, views));
        ExecuteOnMainThreadController.Init();
        TesselAdsManager.Instance.setup();
        Step(2);
        return this;
    }

    /// <summary>Like <see cref="OpenServices"/>, with the leaderboard face showing a board.</summary>
    public Headless OpenLeaderboard(TYPE_MODE board)
    {
        OpenServices(LeaderboardContent.Face());
        GameFirebaseConfig.Instance.TypeMode = board;
        Scenes.Find<LeaderManager>()!.StartLeader();
        Step(3);
        return this;
    }

    /// <summary>Joins the leaderboard from its face.</summary>
    public Headless LogIn(string name)
    {
        Click("Leaderboard/Log In").Type(name).Click("Login Prompt/Join").Run(0.3f);
        return this;
    }
}
