namespace Brantle.Game;

/// <summary>Shows one kind of item of a video prize, and how many of it there are.</summary>
public sealed class VideoRewardItemContentController : Component
{
    public Label number = null!;
    public Image icon = null!;

    public void setValue(int number, Sprite? sprite) => (this.number.Text, icon.Sprite) = (Digits.Of(number), sprite);
}
