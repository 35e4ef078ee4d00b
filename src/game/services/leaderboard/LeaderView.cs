using System.Text;

namespace Brantle.Game;

/// <summary>What a leaderboard row and the top-player card share: one record's name, result, flag and picture.</summary>
public abstract class LeaderView : Component
{
    const int LongestName = 18;

    public SceneObject textName = null!;
    public SceneObject textRank = null!;
    public SceneObject imageCountry = null!;

    protected abstract SceneObject Picture { get; }

    /// <summary>The text of a campaign result, from the level and its score.</summary>
    protected abstract string LevelFormat { get; }

    public void DisplayProfilePic(GraphResult result)
    {
        if (result.Picture is { } picture && Picture.IsAlive()) Picture.Need<Image>().Sprite = picture;
    }

    protected void Show(LeaderConfig record, TYPE_MODE board)
    {
        var format = board switch { TYPE_MODE.LEVEL => LevelFormat, TYPE_MODE.ENDLESS => "Score: {0:n0}", _ => "Win: {0:n0}" };
        var (result, tieBreak) = record.StandingOn(board);
        textName.Need<Label>().Text = CutToFit(record.UserName);
        textRank.Need<Label>().Text = string.Format(Engine.Current.Options.Device.Locale, format, result, tieBreak);
        CountryItem.ShowFlag(imageCountry, record.CountryCode);
        Social.Get($"/{Uri.EscapeDataString(record.FbId)}/picture?type=square&height=128&width=128", DisplayProfilePic);
    }

    /// <summary>Anyone can write to the database, so a name may be of any length and hold anything.</summary>
    static string CutToFit(string name)
    {
        var letters = name.EnumerateRunes().Where(rune => !Rune.IsControl(rune)).Take(LongestName + 1).ToList();
        return letters.Count > LongestName ? $"{string.Concat(letters[..(LongestName - 1)])}…" : string.Concat(letters);
    }
}
