using System.Text.Json;
using System.Text.Json.Serialization;

namespace TesselGame;

/// <summary>The database's record "Config".</summary>
public sealed class ConfigGame
{
    /// <summary>The promoted apps read: three tiles are the most that a screen shows; a longer list only varies them.</summary>
    public const int MostPromotedApps = 50;

    public int Mode_Ads;
    public int Admob_Ads;
    public int Partner_Ads;
    public int Pause_Ads;
    public int Over_Ads;
    public int Replay_Ads;
    public int Time_Ads;
    public int Display_Ads;
    [JsonConverter(typeof(FirstApps))] public TesselApp?[]? MoreGame;
    public string? DailyReward;

    /// <summary>
    /// Keeps the first apps of the list, each read as it comes, so that a list of hundreds of thousands, which anyone who
    /// can write the record can make, is never held whole. A list of nothing but nulls stays one that is not empty.
    /// </summary>
    sealed class FirstApps : JsonConverter<TesselApp?[]>
    {
        public override TesselApp?[] Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            if (reader.TokenType != JsonTokenType.StartArray) throw new JsonException("The promoted apps are no list.");
            List<TesselApp?> apps = [];
            var any = false;
            while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            {
                any = true;
                var app = JsonSerializer.Deserialize<TesselApp>(ref reader, options);
                if (app is not null && apps.Count < MostPromotedApps) apps.Add(app);
            }
            return any && apps.Count == 0 ? [null] : [.. apps];
        }

        public override void Write(Utf8JsonWriter writer, TesselApp?[] apps, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, apps.AsEnumerable(), options);
    }
}
