/*
 * Adds up frame time on each update, while a routine redraws the label every 0.2 seconds. Stopping
 * freezes count and label, but the routine runs on, so resetTime is enough to resume.
 */
namespace Brantle.Game;

/// <summary>A stopwatch that shows minutes and seconds.</summary>
public sealed class CountupController : Component
{
    const float RefreshPeriod = 0.2f;

    public bool useTimeScale = true;
    public float currentTime = float.NaN;
    public Label text = null!;
    public bool stop;

    protected override void OnCreate()
    {
        // NaN marks a time not yet set, so a value given before creation is kept.
        if (float.IsNaN(currentTime)) currentTime = 0;
    }

    protected override void OnStart()
    {
        Show();
        StartRoutine(Refresh());
    }

    protected override void OnUpdate()
    {
        if (!stop) currentTime += useTimeScale ? Time.Delta : Time.RealDelta;
    }

    public void resetTime(float latency) => (currentTime, stop) = (latency, false);

    public void stopCount() => stop = true;

    IEnumerator<Wait> Refresh()
    {
        for (var wait = 0f; ; wait = RefreshPeriod)
        {
            yield return Wait.Seconds(wait);
            if (!stop) Show();
        }
    }

    /// <summary>
    /// The cast drops the fraction: 59.9 is shown as 59 seconds.
    /// </summary>
    void Show() => text.Text = StringUtils.ConvertSecondToTimer((int)currentTime);
}
