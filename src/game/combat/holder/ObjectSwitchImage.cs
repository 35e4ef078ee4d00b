namespace Brantle.Game;

/// <summary>A part that has one look for each side.</summary>
public sealed class ObjectSwitchImage : Component
{
    public Sprite? type1Sprite;
    public Sprite? type2Sprite;

    public void type1() => Object.Need<Image>().Sprite = type1Sprite;

    public void type2() => Object.Need<Image>().Sprite = type2Sprite;
}
