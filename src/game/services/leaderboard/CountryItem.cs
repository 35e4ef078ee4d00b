namespace Brantle.Game;

/// <summary>The name and flag of the top player's country.</summary>
public sealed partial class CountryItem : Component
{
    public const string FlagFolder = "Flags/";

    public SceneObject? imageCountry;
    public SceneObject? textCountry;
    public Sprite? default_sprite;

    /// <summary>The name of the country with a code.</summary>
    public static string ToCountryCode(string? code) =>
        COUTRY_CODES.GetValueOrDefault(code ?? "") ?? COUTRY_CODES[LeaderConfig.DefaultCountry];

    /// <summary>Puts a country's flag on an image; any text but a known code leaves the image as it is.</summary>
    public static void ShowFlag(SceneObject? image, string? code)
    {
        if (COUTRY_CODES.ContainsKey(code ?? "") && Assets.Load<Sprite>(FlagFolder + code) is { } flag)
            image?.Need<Image>().Sprite = flag;
    }

    public void UpdateCountry(string? code)
    {
        textCountry?.Need<Label>().Text = ToCountryCode(code);
        ShowFlag(imageCountry, code);
    }

    public void resetData()
    {
        textCountry?.Need<Label>().Text = "Unknown";
        imageCountry?.Need<Image>().Sprite = default_sprite;
    }
}
