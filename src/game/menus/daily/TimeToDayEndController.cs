/*
 * Refreshes a countdown to local midnight at start and then by a repeating call, unless its object
 * is inactive.
 */
using System.Globalization;

namespace Brantle.Game;

/// <summary>Shows the time that is left until midnight.</summary>
public sealed class TimeToDayEndController : Component
{
    Label Text => field ??= Object.Below<Label>()!;

    protected override void OnStart()
    {
        UpdateView();
        CallRepeating(1, 1, UpdateView);
    }

    public void UpdateView()
    {
        if (!Object.ActiveInScene) return;
        var left = TimeSpan.FromDays(1) - Time.LocalNow.TimeOfDay;
        // At exactly midnight a full day is left: TotalHours gives 24, where Hours would give 0.
        Text.Text = string.Create(CultureInfo.InvariantCulture, $"{(int)left.TotalHours:D}:{left.Minutes:D2}:{left.Seconds:D2}");
    }
}
