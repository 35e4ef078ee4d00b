namespace Brantle.Game.Content;

/// <summary>All that sets one weapon apart: how it is held, what it sends flying and what its super set adds.</summary>
/// <param name="Name">The name of the template of a fighter who carries it.</param>
sealed record Weapon(string Name, Stance Stance, Missile Missile)
{
    /// <summary>With a bow the left hand holds the weapon; without one the right hand holds the missile itself.</summary>
    public Bow? Bow { get; init; }

    /// <summary>Also sets the pace of a computer opponent, which shoots every 4.5 s at 0.2.</summary>
    public float ReloadSeconds { get; init; } = 0.2f;

    public int Shots { get; init; } = 1;
    public int SuperShots { get; init; } = 1;
    public float SuperDamage { get; init; } = 1;

    /// <summary>Whether the rig carries its ragdoll's joints all along, or gets them when it dies.</summary>
    public bool HasOwnJoints { get; init; } = true;

    /// <summary>Adds whatever else a fighter's weapon has in hand.</summary>
    public Action<SceneObject>? Extras { get; init; }

    public Vector2 GripIn(Pose pose) => Bow is null ? pose.Right.Hand : pose.Left.Hand;

    /// <summary>How far ahead of the grip the missile is held, which on a bow is behind it.</summary>
    public float NockIn(Pose pose) => Bow is null ? 0 : -Bow.Brace - pose.Draw;
}

/// <param name="Grip">Where the hand holds the picture, from its middle.</param>
/// <param name="Brace">From the grip back to the slack string.</param>
/// <param name="Span">From the grip to the height of either tip.</param>
sealed record Bow(string Picture, float Grip, float Brace, float Span);

/// <summary>What a weapon shoots or throws. Its picture, under weapons/, points right and gives it its size.</summary>
/// <param name="Sound">Names the sounds of its launch and its hit, with "_shot" and "_fixed".</param>
sealed record Missile(string Picture, float Damage, string Sound)
{
    public float Gravity { get; init; } = 1;

    /// <summary>Turns a second. One that turns sticks however it lands; one that does not must land point first.</summary>
    public float Spin { get; init; }

    /// <summary>The share of its length that goes in.</summary>
    public float Piercing { get; init; } = 0.24f;

    /// <summary>Where the hand holds a thrown one, from its middle.</summary>
    public Vector2 Grip { get; init; }

    /// <summary>The colours of which each one picks one for its trail.</summary>
    public Color[] Trails { get; init; } = [Color.White];

    public float TrailWidth { get; init; } = 4;

    /// <summary>Adds whatever else it has or does to its template.</summary>
    public Action<SceneObject>? Extras { get; init; }

    public Sprite Sprite => Sprite.Load($"weapons/{Picture}");
}
