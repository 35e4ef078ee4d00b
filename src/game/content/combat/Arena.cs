namespace Brantle.Game.Content;

/// <summary>The unseen walls round a match, which destroy whatever reaches them.</summary>
static class Arena
{
    const float Thickness = 200;

    // Beyond the edges of a very wide or tall window, and above the top of the highest shot.
    static readonly Area Inside = new(new(-1300, -760), new(1300, 3000));

    public static SceneObject Bounds() => Kit.Box("Arena", Inside.Width, Inside.Height,
        Wall("Top Wall", Anchor.TopLeft, Anchor.TopRight).With(new GameplayWallController()),
        Wall("Floor", Anchor.BottomLeft, Anchor.BottomRight),
        Wall("Left Wall", Anchor.BottomLeft, Anchor.TopLeft),
        Wall("Right Wall", Anchor.BottomRight, Anchor.TopRight)).At(0, Inside.Center.Y);

    static SceneObject Wall(string name, Vector2 from, Vector2 to) => new SceneObject(name) { Layer = Layers.Bounds }
        .With(new UiRect { AnchorMin = from, AnchorMax = to, ExtraSize = new(Thickness) })
        .With(new BoxCollider { IsTrigger = true })
        .With(new BoxColliderFitter())
        .With(new DestroyEverythingController());
}
