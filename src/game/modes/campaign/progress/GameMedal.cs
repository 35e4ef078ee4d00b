namespace Brantle.Game;

/// <summary>What each medal of the campaign is worth, and how it is shown.</summary>
public static class GameMedal
{
    const int MostStars = 3;
    const int ExperiencePerRank = 150;

    public enum LevelMedal { None, Silver, Golden, Diamond, Master }

    public static int GetStarMedal(LevelMedal medal) => Math.Min((int)medal, MostStars);

    public static int GetRewardEXP(LevelMedal medal) => (int)medal * ExperiencePerRank;

    public static Sprite? GetMedalImage(LevelMedal medal) => Sprite.Find($"Medal_{medal}");

    public static string GetMedalName(LevelMedal medal) => medal switch
    {
        LevelMedal.None => "",
        LevelMedal.Master => "Headshot Master",
        _ => $"{medal}",
    };

    public static string GetMedalColor(LevelMedal medal) => medal switch
    {
        LevelMedal.Diamond => "0051C1",
        LevelMedal.Master => "C10000",
        _ => "000000",
    };

    /// <summary>Puts a medal's picture on an image, which is hidden for no medal.</summary>
    public static void Show(Image image, LevelMedal medal)
    {
        image.Object.Active = medal != LevelMedal.None;
        image.Sprite = GetMedalImage(medal);
    }
}
