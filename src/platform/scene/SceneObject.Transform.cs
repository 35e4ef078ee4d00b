namespace Brantle.Platform;

public sealed partial class SceneObject
{
    Vector2 _localPosition;
    Matrix3x2 _toWorld;
    bool _moved = true;

    /// <summary>The position in the parent's space.</summary>
    public Vector2 LocalPosition
    {
        get => _localPosition;
        set
        {
            Place(value);
            OwnRect?.FollowObject();
        }
    }

    /// <summary>The turn against the parent, in degrees counter-clockwise.</summary>
    public float LocalAngle
    {
        get;
        set { field = value; Moved(); }
    }

    /// <summary>A negative factor mirrors.</summary>
    public Vector2 LocalScale
    {
        get;
        set { field = value; Moved(); }
    } = Vector2.One;

    /// <summary>
    /// A passing growth or squeeze on top of <see cref="LocalScale"/>, so that a flourish never undoes a mirroring.
    /// </summary>
    public float Swell
    {
        get;
        set { field = value; Moved(); }
    } = 1;

    /// <summary>Like <see cref="Swell"/>, for a button under the pointer.</summary>
    internal float HoverSwell
    {
        get;
        set { field = value; Moved(); }
    } = 1;

    /// <summary>The turn about the horizontal axis, as of a card that is flipped: at 90 degrees it is seen edge-on.</summary>
    public float TurnX
    {
        get;
        set { field = value; Moved(); }
    }

    /// <summary>The position in the world.</summary>
    public Vector2 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>
    /// The turn in the world. The world transform is <see cref="Scale"/> followed by this turn, so a mirrored object at
    /// angle 0 has its x axis pointing left.
    /// </summary>
    public float Angle
    {
        get => Parent is null ? LocalAngle : Parent.Angle + Parent.Handedness * LocalAngle;
        set => LocalAngle = Parent is null ? value : (value - Parent.Angle) * Parent.Handedness;
    }

    /// <summary>The scale in the world: the product of the scales from the root down.</summary>
    public Vector2 Scale => Parent is null ? LocalScale : Parent.Scale * LocalScale;

    public Matrix3x2 LocalToWorld
    {
        get
        {
            if (!_moved) return _toWorld;
            var x = LocalAngle == 0 ? Vector2.UnitX : Maths.Direction(LocalAngle);
            var flatten = TurnX == 0 ? 1 : float.CosPi(TurnX / 180);
            var scale = LocalScale * Swell * HoverSwell;
            _toWorld = new(
                x.X * scale.X, x.Y * scale.X * flatten,
                -x.Y * scale.Y, x.X * scale.Y * flatten,
                _localPosition.X, _localPosition.Y);
            if (Parent is not null) _toWorld *= Parent.LocalToWorld;
            _moved = false;
            return _toWorld;
        }
    }

    /// <summary>The object's rectangle, which it is given, 100 by 100 and centred, if it has none yet.</summary>
    public UiRect Rect => OwnRect ?? Add<UiRect>();

    internal UiRect? OwnRect { get; private set; }

    float Handedness => Maths.Sign(LocalScale.X * LocalScale.Y) * (Parent?.Handedness ?? 1);

    Matrix3x2 WorldToLocal => Matrix3x2.Invert(LocalToWorld, out var inverse) ? inverse : default;

    (Vector2 Position, float Angle, Vector2 Scale) WorldPose
    {
        get => (Position, Angle, Scale);
        set
        {
            (Position, Angle) = (value.Position, value.Angle);
            var inherited = Parent?.Scale ?? Vector2.One;
            if (inherited.X != 0 && inherited.Y != 0) LocalScale = value.Scale / inherited;
        }
    }

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, LocalToWorld);

    public Vector2 ToLocal(Vector2 worldPoint) => Vector2.Transform(worldPoint, WorldToLocal);

    /// <summary>A local vector turned and scaled into the world, but not moved.</summary>
    public Vector2 VectorToWorld(Vector2 localVector) => Vector2.TransformNormal(localVector, LocalToWorld);

    internal void Place(Vector2 localPosition)
    {
        _localPosition = localPosition;
        Moved();
    }

    void Moved()
    {
        // A stale matrix is only ever refreshed from the top down, so all below a stale one are stale already.
        if (_moved) return;
        _moved = true;
        foreach (var child in ChildList) child.Moved();
    }
}
