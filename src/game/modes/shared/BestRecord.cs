namespace Brantle.Game;

/// <summary>The player's own leaderboard record, as the end of a match keeps it up to date.</summary>
public static class BestRecord
{
    /// <summary>Raises the stored record if the result beats it, and sends it if the player has logged in.</summary>
    public static void Submit(Predicate<LeaderConfig> beats, Action<LeaderConfig> raise)
    {
        try
        {
            var record = DataManager.GetBestLeader();
            if (record is null || beats(record))
            {
                record ??= new(fbId: "", userName: "", TesselExecute.Instance.CountyCode);
                raise(record);
                DataManager.SetBestLeader(record);
            }
            if (DataManager.GetFbId() != "") GameFirebaseConfig.Instance.SaveScore(record);
        }
        catch (Exception exception)
        {
            // The result screen matters more than the leaderboard.
            Log.Error($"The score was not sent: {exception.Message}");
        }
    }
}
