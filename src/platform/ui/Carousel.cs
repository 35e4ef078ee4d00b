namespace Brantle.Platform;

/// <summary>Shows one of its object's children at a time: a random one first, then each in turn.</summary>
public sealed class Carousel : Component
{
    const float FadeSeconds = 0.25f;

    int _page;
    float _age;

    /// <summary>The real time for which each child shows.</summary>
    public float Seconds { get; set; } = 8;

    protected override void OnEnable() => TurnTo(Rng.Cosmetic.Next(Object.Children.Count));

    protected override void OnUpdate()
    {
        _age += Time.RealDelta;
        if (_age >= Seconds) TurnTo((_page + 1) % Object.Children.Count);
        Object.Alpha = Maths.Clamp01(Math.Min(_age, Seconds - _age) / FadeSeconds);
    }

    void TurnTo(int page)
    {
        (_page, _age) = (page, 0);
        for (var i = 0; i < Object.Children.Count; i++) Object.Children[i].Active = i == page;
    }
}
