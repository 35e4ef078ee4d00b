namespace Brantle.Game.Content;

/// <summary>The two sides of a fight: the first wears teal and the second coral.</summary>
enum Side { First, Second }

static class Sides
{
    /// <summary>The side's version of a picture that is drawn in both colours.</summary>
    public static Sprite Picture(this Side side, string name) => Sprite.Load($"{name}-{(side == Side.First ? "teal" : "coral")}");
}
