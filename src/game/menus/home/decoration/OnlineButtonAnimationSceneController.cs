namespace Brantle.Game;

/// <summary>Plays the decoration's acts from alternate sides: each opening act twice, and then random ones for ever.</summary>
public sealed class OnlineButtonAnimationSceneController : Component
{
    public OnlineButtonAnimationController[] StartAnimation = [];
    public OnlineButtonAnimationController[] RandomAnimation = [];
    public int count;

    protected override void OnStart() => StartRoutine(PlayActs());

    IEnumerator<Wait> PlayActs()
    {
        while (true)
        {
            var act = StartAnimation.ElementAtOrDefault(count / 2) ?? RandomAnimation[Rng.Cosmetic.Next(RandomAnimation.Length)];
            yield return Wait.Seconds(act.Play(Left: count++ % 2 == 0));
        }
    }
}
