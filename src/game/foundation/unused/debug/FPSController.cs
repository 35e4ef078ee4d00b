/*
 * Writes the latest frame's rate on each update, while a routine begun on enabling moves the
 * object to the front after every real second.
 */
using System.Globalization;

namespace Brantle.Game;

/// <summary>Shows the frame rate, and keeps itself in front of its siblings.</summary>
public sealed class FPSController : Component
{
    const float RaisePeriod = 1;

    public static readonly PerLaunch<FPSController?> i = new();

    public Label text = null!;

    protected override void OnEnable() => StartRoutine(StayOnTop());

    protected override void OnUpdate()
    {
        // A delta of 0 leaves the old text standing instead of dividing by zero; 0.017 s gives
        // 58.8, shown as FPS:59.
        if (Time.RealDelta > 0) text.Text = string.Create(CultureInfo.InvariantCulture, $"FPS:{MathF.Round(1 / Time.RealDelta)}");
    }

    IEnumerator<Wait> StayOnTop()
    {
        while (true)
        {
            yield return Wait.RealSeconds(RaisePeriod);
            Object.MoveToFront();
        }
    }
}
