using System.Text.RegularExpressions;

namespace Brantle.Game;

/// <summary>The older country lookup: asks four services at once and takes the first answer.</summary>
public static class GetCountryID
{
    static readonly char[] Punctuation = [' ', ':', '"', ',', '\t', '\r', '\n'];

    static readonly PerLaunch<IPTracerAsset[]> Tracers = new(() =>
    [
        new(Config.Text("countryTracer1"), Member("country")),
        new(Config.Text("countryTracer2") is { Length: > 0 } own ? own : CountryLookup.Address, Member("countryCode")),
        new(Config.Text("countryTracer3"), Member("countryCode")),
        new(Config.Text("countryTracer4"), Captured("Your Country Code: <b>(.*?)</b>")),
    ]);

    public static IPTracerAsset[] tracers => Tracers.Value;

    /// <summary>Calls back once with a country code; never when no service has one.</summary>
    public static void getCountryID(Action<string> callback)
    {
        var runner = Scenes.Keep(new("Get Country ID")).Add<BlankBehaviour>();
        var unanswered = tracers.Length;
        foreach (var tracer in tracers) runner.StartRoutine(readWebsiteData(tracer.url, tracer.condition, Report));

        void Report(string code)
        {
            if (code == "" && --unanswered > 0) return;
            runner.StopRoutines();
            runner.Object.Destroy();
            if (code != "") callback(code);
        }
    }

    /// <summary>A routine that reports what an extractor finds in a page; an empty text for no page or no find.</summary>
    public static IEnumerator<Wait> readWebsiteData(string url, Func<string, string> condition, Action<string> callback)
    {
        var request = Http.Get(url);
        yield return Wait.For(request);
        callback(request.Result is { Ok: true, Text: { Length: > 0 } page } ? condition(page).Trim() : "");
    }

    static Func<string, string> Member(string name) => Captured($"\"{name}\"([^,}}]*)[,}}]");

    static Func<string, string> Captured(string pattern) =>
        page => Regex.Match(page, pattern, RegexOptions.NonBacktracking).Groups[1].Value.Trim(Punctuation);

    /// <summary>A service's address, and how the country code is read from its answer.</summary>
    public sealed record IPTracerAsset(string url, Func<string, string> condition);
}
