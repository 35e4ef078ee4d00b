using System.Text.Json;

namespace Brantle.Platform;

public enum DependencyStatus { UnavailableOther, Available }

/// <summary>Writes each event as one line of JSON to the data folder's analytics.jsonl. Nothing is sent anywhere.</summary>
public static class Analytics
{
    public const string FileName = "analytics.jsonl";

    static readonly PerLaunch<Tracker> Own = new(() => new());

    public static bool CollectionEnabled { get => Own.Value.Enabled; set => Own.Value.Enabled = value; }
    public static string? UserId { get => Own.Value.UserId; set => Own.Value.UserId = value; }

    /// <summary>How long a visit must have lasted for its events to be marked as "engaged".</summary>
    public static TimeSpan MinimumVisit { get => Own.Value.MinimumVisit; set => Own.Value.MinimumVisit = value; }

    /// <summary>The time without events after which the next one begins a new visit.</summary>
    public static TimeSpan VisitTimeout { get => Own.Value.VisitTimeout; set => Own.Value.VisitTimeout = value; }

    /// <summary>Finds out whether events can be written, and answers on a worker thread.</summary>
    public static void CheckDependencies(Action<DependencyStatus> onChecked)
    {
        var status = Own.Value.CanWrite() ? DependencyStatus.Available : DependencyStatus.UnavailableOther;
        Worker.Post(() => onChecked(status));
    }

    public static void SetUserProperty(string name, string value) => Own.Value.Properties[name] = value;

    /// <summary>Records an event whose parameters are texts or numbers.</summary>
    public static void LogEvent(string name, params IEnumerable<(string Name, object Value)> parameters) =>
        Own.Value.Write(name, parameters.ToDictionary());

    sealed class Tracker
    {
        public readonly Dictionary<string, string> Properties = [];
        public bool Enabled = true;
        public string? UserId;
        public TimeSpan MinimumVisit;
        public TimeSpan VisitTimeout = TimeSpan.FromMinutes(30);

        readonly string _path = Path.Combine(Engine.Current.Options.DataFolder, FileName);
        readonly BoundedFile _file;
        int _visit = 1;
        float _visitStart;
        float _lastEvent;

        public Tracker() => _file = new(_path);

        public bool CanWrite()
        {
            try
            {
                Files.MakeFolderFor(_path);
                File.AppendAllText(_path, "");
                return true;
            }
            catch (Exception exception) when (Files.IsFailure(exception))
            {
                return false;
            }
        }

        public void Write(string name, Dictionary<string, object> parameters)
        {
            if (!Enabled) return;
            if (Time.RealNow - _lastEvent > VisitTimeout.TotalSeconds) (_visit, _visitStart) = (_visit + 1, Time.RealNow);
            _lastEvent = Time.RealNow;
            _file.AppendLine(JsonSerializer.Serialize(new
            {
                time = Time.LocalNow,
                name,
                parameters,
                user = UserId,
                properties = Properties,
                visit = _visit,
                engaged = Time.RealNow - _visitStart >= MinimumVisit.TotalSeconds,
            }));
        }
    }
}
