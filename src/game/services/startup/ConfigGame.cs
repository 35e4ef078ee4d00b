namespace TesselGame;

/// <summary>The database's record "Config".</summary>
public sealed class ConfigGame
{
    public int Mode_Ads;
    public int Admob_Ads;
    public int Partner_Ads;
    public int Pause_Ads;
    public int Over_Ads;
    public int Replay_Ads;
    public int Time_Ads;
    public int Display_Ads;
    public TesselApp?[]? MoreGame;
    public string? DailyReward;
}
