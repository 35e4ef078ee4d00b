/*
 * Draws a predicted flight as a row of cloned dots. A preview shows the object and places the dots
 * by constant acceleration, and reading the row rebuilds it if its length no longer matches the
 * wanted number. Hiding only deactivates the object, so the clones are kept for the next preview.
 */
namespace Brantle.Game;

/// <summary>A row of dots along the flight that a projectile would take from here.</summary>
public sealed class BowGuideController : Component
{
    public SceneObject dotTemplate = null!;
    public int numberOfDot;

    /// <summary>The seconds of flight that the dots cover.</summary>
    public float previewTime;

    public Curve scaleCurve = Curve.Linear;
    public Curve colorCurve = Curve.Linear;

    [Copied] readonly List<SceneObject> _dots = [];

    public IReadOnlyList<SceneObject> dots
    {
        get
        {
            if (_dots.Count == numberOfDot) return _dots;
            _dots.ForEach(dot => dot.Destroy());
            _dots.Clear();
            while (_dots.Count < numberOfDot)
            {
                _dots.Add(dotTemplate.Clone(Object));
                _dots[^1].Active = true;
            }
            return _dots;
        }
    }

    public void preview(Vector2 v, Vector2 a, Color color)
    {
        Object.Active = true;
        for (var i = 0; i < dots.Count; i++)
        {
            // Five dots give 0, 0.25, 0.5, 0.75 and 1. The Max keeps a single dot from dividing by
            // zero.
            var along = i / Math.Max(dots.Count - 1f, 1);
            var (dot, t) = (dots[i], along * previewTime);
            dot.Position = Object.Position + v * t + a * t * t / 2;
            dot.LocalScale = new(scaleCurve.At(along));
            dot.Below<Image>()!.Color = color.WithAlpha(color.A * colorCurve.At(along));
        }
    }

    public void hide() => Object.Active = false;
}
