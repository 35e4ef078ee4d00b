namespace Brantle.Game;

/// <summary>Counts seconds down on a label, raises a hook at zero and then removes itself.</summary>
public sealed class CountdownController : Component
{
    const float RedrawPeriod = 0.2f;

    public float duration;
    public bool useTimeScale = true;
    public Hook onCountFinish = new();

    /// <summary>The seconds that are left; not a number until the countdown starts or is reset.</summary>
    public float currentTime = float.NaN;

    /// <summary>The frames that pass before the counting begins.</summary>
    public int jumpFrame = 2;

    public Label? text;
    public bool stop;

    protected override void OnStart()
    {
        text ??= Object.Need<Label>();
        StartRoutine(Redraw());
        if (float.IsNaN(currentTime)) currentTime = duration;
        text.Text = secondsToString(currentTime);
    }

    protected override void OnUpdate()
    {
        if (jumpFrame > 0)
        {
            jumpFrame--;
            return;
        }
        if (stop) return;
        currentTime -= useTimeScale ? Time.Delta : Time.RealDelta;
        if (currentTime > 0) return;
        onCountFinish.Invoke();
        Remove();
    }

    public void resetTime(float latency) => currentTime = duration - latency;

    public static string secondsToString(float seconds) => FuncStr.secondToString(seconds);

    IEnumerator<Wait> Redraw()
    {
        yield return Wait.RealSeconds(0);
        while (true)
        {
            yield return Wait.RealSeconds(RedrawPeriod);
            if (!stop) text!.Text = secondsToString(currentTime);
        }
    }
}
