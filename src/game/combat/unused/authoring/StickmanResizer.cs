/*
 * Validate compares the public measures with private copies of those last applied and resizes only
 * the groups that differ. MarkApplied then brings the copies up to date, so a new measure needs a
 * copy there and a comparison in Validate.
 */
namespace Brantle.Game;

/// <summary>Sizes a rig's parts from a few measures, each given as (thickness, length) or as a length.</summary>
public sealed class StickmanResizer : AuthoringTool
{
    /// <summary>
    /// Only the proportions count: (2, 2, 2) divides the body just as (1, 1, 1) does.
    /// </summary>
    public Vector3 bodyRatio = Vector3.One;
    public Vector2 bodySize = new(15, 35);
    public Vector2 armSize = new(8.5f, 22);
    public float handSize = 29;
    public Vector2 femoralSize = new(9.6f, 23.84f);
    public float legSize = 26.1f;
    public Vector2 footSize = new(10, 10);
    public Vector2 neckSize = new(5.79f, 17.77f);
    public Vector2 headSize = new(27, 27);

    public UiRect Pelvis = null!, BackBone = null!, Shoulder = null!, Neck = null!, Head = null!;
    public UiRect LeftArm = null!, LeftHand = null!, RightArm = null!, RightHand = null!;
    public UiRect LeftFemoral = null!, LeftLeg = null!, LeftFoot = null!;
    public UiRect RightFemoral = null!, RightLeg = null!, RightFoot = null!;

    Vector3 _bodyRatio;
    Vector2 _bodySize, _armSize, _femoralSize, _footSize, _neckSize, _headSize;
    float _handSize, _legSize;

    /// <summary>
    /// Field initializers run before this body, so the defaults count as applied and resize nothing
    /// by themselves.
    /// </summary>
    public StickmanResizer() => MarkApplied();

    /// <summary>Applies the measures that changed since the last call.</summary>
    public void Validate()
    {
        // Leaves the copies alone, so changes made while disabled are applied by the first call
        // after enabling.
        if (!Enabled) return;
        if ((bodyRatio, bodySize) != (_bodyRatio, _bodySize))
        {
            // Shares the body's length among three parts: 35 at a ratio of (2, 2, 1) gives widths
            // of 14, 14 and 7.
            var lengths = bodyRatio * bodySize.Y / Vector3.Sum(bodyRatio);
            (Pelvis.Height, Pelvis.Width, BackBone.Width, Shoulder.Width) = (bodySize.X, lengths.X, lengths.Y, lengths.Z);
        }
        if ((armSize, handSize) != (_armSize, _handSize))
        {
            Resize(armSize, LeftArm, RightArm);
            LeftHand.Width = RightHand.Width = handSize;
        }
        if ((femoralSize, legSize) != (_femoralSize, _legSize))
        {
            Resize(femoralSize, LeftFemoral, RightFemoral);
            LeftLeg.Width = RightLeg.Width = legSize;
        }
        if (footSize != _footSize) Resize(footSize, LeftFoot, RightFoot);
        if (neckSize != _neckSize) Resize(neckSize, Neck);
        if (headSize != _headSize) Resize(headSize, Head);
        MarkApplied();
    }

    static void Resize(Vector2 measure, params ReadOnlySpan<UiRect> parts)
    {
        // Parts lie along their width, so the pair is swapped: an armSize of (8.5, 22) becomes a
        // Size of (22, 8.5).
        foreach (var part in parts) part.Size = new(measure.Y, measure.X);
    }

    void MarkApplied()
    {
        (_bodyRatio, _bodySize, _neckSize, _headSize) = (bodyRatio, bodySize, neckSize, headSize);
        (_armSize, _handSize, _femoralSize, _legSize, _footSize) = (armSize, handSize, femoralSize, legSize, footSize);
    }
}
