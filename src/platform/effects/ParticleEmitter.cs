using System.Runtime.InteropServices;

namespace Brantle.Platform;

/// <summary>Throws out particles, which then fly on in the world whatever becomes of the emitter's place.</summary>
public sealed class ParticleEmitter : Graphic
{
    const int MostParticles = 400;
    const float FadingShare = 0.4f;

    // Every hit makes an emitter; they hand their lists on rather than each growing its own.
    static readonly PerLaunch<Stack<List<Particle>>> SpareLists = new(() => []);

    List<Particle>? _particles;
    float _age;
    float _owed;
    Vector2 _lastPosition;

    /// <summary>The picture of a particle; without one, a disc.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Each particle takes one of these at random.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>Particles at the moment of playing.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second, for <see cref="Duration"/> seconds or, when it loops, until it is stopped.</summary>
    public float Rate { get; set; }

    public float Duration { get; set; }
    public bool Loops { get; set; }
    public bool PlaysOnEnable { get; set; } = true;
    public bool RealTime { get; set; }

    /// <summary>The longest life of a particle, in seconds; the shortest is half of it.</summary>
    public float Lifetime { get; set; } = 1;

    public (float Min, float Max) Speed { get; set; }

    /// <summary>A particle's width at birth.</summary>
    public (float Min, float Max) Size { get; set; } = (4, 8);

    /// <summary>Its width at death, as a share of that at birth.</summary>
    public float EndScale { get; set; } = 1;

    /// <summary>The middle of the cone, in degrees from the object's own x axis.</summary>
    public float Direction { get; set; }

    /// <summary>The cone's full width in degrees.</summary>
    public float Spread { get; set; } = 360;

    /// <summary>How far from the object a particle may be born.</summary>
    public float Radius { get; set; }

    /// <summary>The downward acceleration.</summary>
    public float Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses in a second, roughly.</summary>
    public float Drag { get; set; }

    /// <summary>The fastest turn of a pictured particle, in degrees a second. Without any it points where it flies.</summary>
    public float Spin { get; set; }

    public bool IsEmitting { get; private set; }

    /// <summary>Whether it still emits or any particle still flies.</summary>
    public bool IsBusy => IsEmitting || _particles is { Count: > 0 };

    internal override bool StaysInRect => false;

    protected override void OnEnable()
    {
        if (PlaysOnEnable) Play();
    }

    // Late, so that an emitter that was placed after it was cloned bursts where it was put.
    protected override void OnLateUpdate()
    {
        var dt = RealTime ? Time.RealDelta : Time.Delta;
        if (dt == 0) return;
        if (_particles is not null) Fly(_particles, dt);
        if (IsEmitting) Emit(dt);
    }

    protected override void OnDisable()
    {
        Stop();
        if (_particles is null) return;
        _particles.Clear();
        SpareLists.Value.Push(_particles);
        _particles = null;
    }

    public void Play() => (IsEmitting, _age, _owed) = (true, 0, 0);

    /// <summary>Emits no more; the particles in the air live out their time.</summary>
    public void Stop() => IsEmitting = false;

    protected internal override void Draw(Painter painter)
    {
        var tint = painter.Tint;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
        {
            var spent = particle.Age / particle.Life;
            var size = particle.Size * float.Lerp(1, EndScale, spent);
            painter.Tint = tint * particle.Color.WithAlpha(particle.Color.A * Maths.Clamp01((1 - spent) / FadingShare));
            if (Sprite is null)
            {
                painter.Circle(particle.Position, size / 2, Color.White);
                continue;
            }
            var angle = Spin == 0 ? particle.Velocity.Angle() : particle.Spin * (1 + particle.Age);
            painter.Space = Matrix3x2.CreateScale(size / Size.Max) * Matrix3x2.CreateRotation(float.DegreesToRadians(angle))
                * Matrix3x2.CreateTranslation(particle.Position);
            var shape = Sprite.Size.X > 0 ? Sprite.Size / Sprite.Size.X : Vector2.One;
            Sprite.Draw(painter, Area.Around(default, shape * Size.Max));
        }
    }

    void Emit(float dt)
    {
        var position = Object.Position;
        if (_age == 0) (_lastPosition, _owed) = (position, Burst);
        _owed += Rate * (Loops ? dt : Math.Clamp(Duration - _age, 0, dt));
        _age += dt;

        // Spread along the way since the last frame, so that a fast emitter leaves a line and not clumps.
        for (; _owed >= 1; _owed--) Bear(Vector2.Lerp(_lastPosition, position, Rng.Cosmetic.NextSingle()));
        _lastPosition = position;
        IsEmitting = Loops || _age < Duration;
    }

    void Bear(Vector2 position)
    {
        _particles ??= SpareLists.Value.TryPop(out var spare) ? spare : [];
        if (_particles.Count >= MostParticles) return;
        var random = Rng.Cosmetic;
        var heading = Object.VectorToWorld(Maths.Direction(Direction + random.Range(-Spread, Spread) / 2)).Unit();
        _particles.Add(new()
        {
            Position = position + Maths.Direction(random.Range(0, 360)) * Radius * MathF.Sqrt(random.NextSingle()),
            Velocity = heading * random.Range(Speed.Min, Speed.Max),
            Size = random.Range(Size.Min, Size.Max),
            Life = random.Range(Lifetime / 2, Lifetime),
            Spin = random.Range(-Spin, Spin),
            Color = Colors[random.Next(Colors.Length)],
        });
    }

    void Fly(List<Particle> particles, float dt)
    {
        var kept = MathF.Exp(-Drag * dt);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Velocity = particle.Velocity * kept - new Vector2(0, Gravity * dt);
            particle.Position += particle.Velocity * dt;
            particle.Age += dt;
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    struct Particle
    {
        public Vector2 Position, Velocity;
        public float Size, Age, Life, Spin;
        public Color Color;
    }
}
