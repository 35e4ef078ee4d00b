using System.Globalization;
using System.Net;

namespace Brantle.Platform;

/// <summary>The service that answers a GET with the user's country, as {"countryCode": "NZ"}.</summary>
public static class CountryLookup
{
    internal const string LocalHost = "country.invalid";

    /// <summary>The configured service or, with none, the one in this process, which answers the system's region.</summary>
    public static string Address => Config.Text("countryLookup") is { Length: > 0 } hosted ? hosted : $"http://{LocalHost}";

    internal static HttpAnswer AnswerLocally() =>
        HttpAnswer.Of(HttpStatusCode.OK, $$"""{"countryCode":"{{RegionOf(Engine.Current.Options.Device.Locale)}}"}""");

    static string RegionOf(CultureInfo locale) =>
        locale.Name.Split('-').Skip(1).FirstOrDefault(tag => tag.Length == 2 && tag.All(char.IsAsciiLetterUpper)) ?? "";
}
