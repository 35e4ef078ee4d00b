using System.Globalization;

namespace Brantle.Platform;

/// <summary>
/// The languages that a text file can be written for. Files may be named by these numbers, so they never change.
/// </summary>
public enum Language
{
    Unknown, Arabic, Bengali, Bulgarian, Catalan, Chinese, Croatian, Czech, Danish, Dutch, English, Finnish, French, German,
    Greek, Hindi, Hungarian, Indonesian, Italian, Japanese, Korean, Polish, Portuguese, Romanian, Russian, Spanish, Swedish,
    Thai, Turkish, Ukrainian, Vietnamese,
}

public static class Languages
{
    /// <summary>The user's language.</summary>
    public static Language OfDevice => Of(Engine.Current.Options.Device.Locale);

    // A culture's English name begins with its language: "German (Austria)".
    static Language Of(CultureInfo locale) =>
        Enum.TryParse<Language>(locale.EnglishName.Split(' ')[0], out var language) ? language : Language.Unknown;
}
