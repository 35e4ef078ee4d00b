using System.Globalization;

namespace Brantle.Platform;

/// <summary>A full-screen ad, behind which the game is suspended.</summary>
public sealed class AdCard : ModalView
{
    /// <summary>The length of a video; 0 for a card that stays until it is closed.</summary>
    public float Seconds;

    public Label? Countdown;
    public Image? Progress;

    Action<AdOutcome>? _onEnded;
    float _played;

    protected override void OnUpdate()
    {
        if (Seconds <= 0) return;
        _played += Time.RealDelta;
        Progress?.Fill = _played / Seconds;
        Countdown?.Text = MathF.Ceiling(Seconds - _played).ToString(CultureInfo.InvariantCulture);
        if (_played >= Seconds) End(AdOutcome.Watched);
    }

    /// <summary>Leaves a video early; a card with no length has been seen in full.</summary>
    public void Close() => End(Seconds > 0 ? AdOutcome.Left : AdOutcome.Watched);

    internal void Play(Action<AdOutcome> onEnded)
    {
        _onEnded = onEnded;
        Engine.Current.SuspendBehind(Object);
    }

    internal override void Press(Key key)
    {
        if (key == Key.Back || (key == Key.Enter && Seconds <= 0)) Close();
    }

    void End(AdOutcome outcome)
    {
        if (!Object.Active) return;

        // No fade: the game is to run again by the time that it hears the outcome.
        Object.Active = false;
        Object.Destroy();
        _onEnded?.Invoke(outcome);
    }
}
