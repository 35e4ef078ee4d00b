namespace Brantle.Game;

/// <summary>Mirrors the item bar to the other side of the stage, and its items back again so that they still read.</summary>
public sealed class ItemPanelFlip : Component
{
    public List<SceneObject> items = [];

    public void rightHand(bool rightHand)
    {
        foreach (var part in items.Append(Object))
            part.LocalScale = part.LocalScale with { X = MathF.CopySign(part.LocalScale.X, rightHand ? -1 : 1) };
    }
}
