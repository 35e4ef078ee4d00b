namespace Brantle.Game;

/// <summary>Lets a button pay or grant once, however often it is pressed before its dialog has gone.</summary>
public sealed class OncePerShowing
{
    Routine? _claim;

    /// <summary>Whether the one press has been taken since the owner's object was last activated.</summary>
    public bool IsClaimed => _claim is { IsRunning: true };

    /// <summary>Takes the one press; false when it has been taken already.</summary>
    public bool Claim(Component owner)
    {
        if (IsClaimed || !owner.Object.ActiveInScene) return false;
        _claim = owner.StartRoutine(UntilDeactivated());
        return true;
    }

    static IEnumerator<Wait> UntilDeactivated()
    {
        yield return Wait.Until(() => false);
    }
}
