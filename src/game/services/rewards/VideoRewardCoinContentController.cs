namespace Brantle.Game;

/// <summary>Shows the coins of a video prize.</summary>
public sealed class VideoRewardCoinContentController : Component
{
    public Label coin = null!;

    public void setValue(int number) => coin.Text = Digits.Of(number);
}
