namespace Brantle.Game;

/// <summary>Sends a stickman up and down the path that lies beside its holder.</summary>
public static class Patrol
{
    public const string PathName = "StickmanMovePoint";

    const float Speed = 120;

    public static MovableObject Start(StickmanUpdater holder)
    {
        var path = holder.Object.Parent!.Child(PathName);
        path.Position = path.Position with { X = holder.Object.Position.X };
        return holder.Object.Add(new MovableObject { speed = Speed, loopType = LoopType.PingPong, points = path });
    }
}
