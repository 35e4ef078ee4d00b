namespace Brantle.Game;

/// <summary>Raises a barrier between the sides after a random number of kills, and lowers it a few kills later.</summary>
public sealed class BarrierSchedule(BarrierVerticalController vertical, BarrierRotateController rotating)
{
    const int FirstCountedKill = 3;

    /// <summary>The kills for which the barrier still stands.</summary>
    public int BarrierShowCount;

    /// <summary>The kills that are left before the next barrier.</summary>
    public int ScoreShowCount = DrawGap();

    public BarrierRotateController? BarrierRotateActioning;
    public BarrierVerticalController? BarrierVerticalActioning;

    bool IsBarrierOnStage => BarrierRotateActioning.IsAlive() || BarrierVerticalActioning.IsAlive();

    /// <summary>Counts the kill that has brought the total to <paramref name="kills"/>.</summary>
    public void UpdateBarrier(int kills)
    {
        if (kills < FirstCountedKill) return;
        if (BarrierShowCount > 0)
        {
            if (--BarrierShowCount == 0) Lower();
        }
        else if (!IsBarrierOnStage && --ScoreShowCount <= 0)
        {
            Raise();
        }
    }

    void Raise()
    {
        (ScoreShowCount, BarrierShowCount) = (DrawGap(), DrawStay());
        if (Rng.Integer(0, 2) == 0) BarrierVerticalActioning = Show(vertical);
        else BarrierRotateActioning = Show(rotating);
    }

    void Lower()
    {
        if (BarrierRotateActioning.IsAlive()) BarrierRotateActioning.End();
        if (BarrierVerticalActioning.IsAlive()) BarrierVerticalActioning.End();
    }

    static int DrawGap() => Rng.Integer(3, 30);

    static int DrawStay() => Rng.Integer(6, 8);

    static T Show<T>(T template) where T : Component
    {
        var barrier = template.Clone(template.Object.Parent);
        barrier.Object.SiblingIndex = template.Object.SiblingIndex;
        barrier.Object.Active = true;
        return barrier;
    }
}
