namespace Brantle.Platform;

/// <summary>A wall clock that shows whatever it is set to.</summary>
public sealed class SettableClock : TimeProvider
{
    public DateTime Now { get; set; } = new(2026, 3, 10, 12, 0, 0);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Now.Ticks, TimeSpan.Zero);
}
