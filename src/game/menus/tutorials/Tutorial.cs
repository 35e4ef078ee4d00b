namespace Brantle.Game;

/// <summary>Shows steps one at a time and remembers each as it is done.</summary>
public abstract class Tutorial : Component
{
    const float PollPeriod = 0.1f;

    /// <summary>Shows a step and hides its siblings, which clean up before it sets up.</summary>
    public static void SingleActive(SceneObject step)
    {
        foreach (var sibling in step.Parent!.Children)
        {
            if (sibling != step) sibling.Active = false;
        }
        step.Active = true;
    }

    /// <summary>Waits until a condition holds, asking ten times a second.</summary>
    public static IEnumerator<Wait> workUntil(Func<bool> condition)
    {
        while (!condition()) yield return Wait.Seconds(PollPeriod);
    }

    protected static void Begin(GuideStep step, GameBooleanPreference isDone, Action onComplete)
    {
        step.onGuideCompleted = new();
        step.onGuideCompleted.Add(() =>
        {
            isDone.value = true;
            onComplete();
        });
        SingleActive(step.Object);
    }

    /// <summary>Starts a step and answers the wait for its completion.</summary>
    protected Wait Play(Action<Action> start)
    {
        var isComplete = false;
        start(() => isComplete = true);
        return Wait.For(StartRoutine(workUntil(() => isComplete)));
    }
}
