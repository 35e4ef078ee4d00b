namespace Brantle.Game;

/// <summary>Carries its object to the first point of a path, and then along the path again and again.</summary>
public sealed class MovableObject : Component
{
    /// <summary>In units a second.</summary>
    public float speed;

    /// <summary>The parent of the path's points.</summary>
    public SceneObject points = null!;

    public LoopType loopType = LoopType.Loop;
    public List<SceneObject> childs = [];

    protected override void OnStart()
    {
        childs = [.. points.Children];
        Tween.MoveTo(Object, childs[0].Position, distance([Object, childs[0]]) / speed).Then(move);
    }

    public void move() =>
        Tween.Along(Object, [.. childs.Select(point => point.Position)], distance(childs) / speed).Looping(loopType);

    public static float distance(List<SceneObject> path) =>
        path.Zip(path.Skip(1), (from, to) => Vector2.Distance(from.Position, to.Position)).Sum();

    public void stopMove()
    {
        Tween.StopAll(Object);
        Remove();
    }
}
