namespace Brantle.Game;

/// <summary>Gives all of a projectile's trails one gradient, picked at random.</summary>
public sealed class TrailRendererRandomImage : Component
{
    public Trail[] Trails = [];
    public Gradient[] colors = [];

    protected override void OnStart()
    {
        var gradient = colors[Rng.Cosmetic.Next(colors.Length)];
        foreach (var trail in Trails) trail.Gradient = gradient;
    }
}
