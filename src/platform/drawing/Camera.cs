namespace Brantle.Platform;

/// <summary>A second view of the world, centred on its object and drawn over a part of the window.</summary>
public sealed class Camera : Component
{
    /// <summary>Where the view is drawn, in fractions of the window from its lower-left corner.</summary>
    public Area Viewport { get; set; } = new(Vector2.Zero, Vector2.One);

    /// <summary>Half the height of the part of the world that the view shows.</summary>
    public float HalfHeight { get; set; } = Screen.Stage.Height / 2;

    /// <summary>The part of the world that the view covers up.</summary>
    internal Area Window => new(Screen.Visible.PointAt(Viewport.Min), Screen.Visible.PointAt(Viewport.Max));

    /// <summary>From where something is in the world to where the view shows it.</summary>
    internal Matrix3x2 View =>
        Matrix3x2.CreateTranslation(-Object.Position) * Matrix3x2.CreateScale(Window.Height / (2 * HalfHeight))
        * Matrix3x2.CreateTranslation(Window.Center);

    protected override void OnEnable() => Engine.Current.Display.Cameras.Add(this);

    protected override void OnDisable() => Engine.Current.Display.Cameras.Remove(this);
}
