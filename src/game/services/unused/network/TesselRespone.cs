namespace Brantle.Game;

/// <summary>The shapes of the REST server's replies.</summary>
public static class TesselRespone
{
    /// <summary>The server's settings for ads, analytics, notifications and cross-promotion.</summary>
    public sealed class Config
    {
        public string interId = "";
        public string banerId = "";
        public int adsPosition;
        public int numberInterShow;
        public string adsActLocation = "";
        public string analyticId = "";
        public string plusPackage = "";
        public string plusActLocation = "";
        public int adsType;
        public string pushId = "";
        public string pushPid = "";
        public string debug = "";
        public MoreGameData[] moreGame = [];
    }

    /// <summary>One promoted game.</summary>
    public sealed class MoreGameData
    {
        public string icon = "";
        public string name = "";
        public string description = "";
        public string packageName = "";
    }
}
