namespace Brantle.Game;

/// <summary>Shapes the push of a killing hit over a ragdoll's parts, by how high on the body the hit landed.</summary>
public sealed class StickmanDieAnimation : Component
{
    public BodyPartForce[] BodyPartsForce = [];
    public SceneObject CenterContactForce = null!;
    public SceneObject TopContactForce = null!;
    public SceneObject BottomContactForce = null!;
    public float TopContactForceScale = 1;
    public float BottomContactForceScale = 1;

    /// <summary>The strength of hit that counts as 1 for the listed parts.</summary>
    public float StandardContactForce;

    public float ForceScale;
    public float ContactForceScale = 1;
    public float MaximumForce = 500;

    public void Animate(Collider? coll, Vector2 force) =>
        StartRoutine(FuncGO.WaitRoutine(() => !coll.IsAlive() || coll.Body is not null, () => Push(coll, force)));

    static float ScaleAt(float height, float top, float bottom) => Maths.Lerp(1, height >= 0 ? top : bottom, Math.Abs(height));

    void Push(Collider? coll, Vector2 force)
    {
        if (!coll.IsAlive() || coll.Body is not { } struck) return;
        var height = HeightOf(struck.CenterOfMass.Y);
        var strength = force.Length() / StandardContactForce * ForceScale;
        foreach (var part in BodyPartsForce)
        {
            var scale = strength * ScaleAt(height, part.TopContactScale, part.BottomContactScale);
            part.transform.Get<Body>()?.AddImpulse(DirectionOf(part) * part.Force * scale);
        }
        var ownScale = ContactForceScale * ForceScale * ScaleAt(height, TopContactForceScale, BottomContactForceScale);
        struck.AddImpulse((force * ownScale).ClampLength(MaximumForce));
    }

    /// <summary>From -1 at the bottom mark through 0 at the centre mark to 1 at the top mark.</summary>
    float HeightOf(float y)
    {
        var center = CenterContactForce.Position.Y;
        var mark = y >= center ? TopContactForce : BottomContactForce;
        return Maths.Sign(y - center) * Maths.Clamp01(Math.Abs((y - center) / (mark.Position.Y - center)));
    }

    Vector2 DirectionOf(BodyPartForce part) => part.isLocalAngle
        ? part.transform.VectorToWorld(Maths.Direction(part.ForceAngle)).Unit()
        : Vector2.UnitY.Rotated(-Maths.Sign(Object.Scale.X) * part.ForceAngle);

    /// <summary>An extra push on one part. A world angle runs from straight up towards where the figure faces.</summary>
    [Copied]
    public sealed class BodyPartForce
    {
        public float Force;
        public float ForceAngle;
        public bool isLocalAngle;
        public SceneObject transform = null!;
        public float TopContactScale = 1;
        public float BottomContactScale = 1;
    }
}
