namespace Brantle.Tests;

/// <summary>The platform with no game on it.</summary>
static class Bare
{
    public static HeadlessHost Launch(Action<Catalog>? fill = null, int seed = 1)
    {
        var catalog = new Catalog(typeof(Bare).Assembly);
        fill?.Invoke(catalog);
        return new(catalog, seed);
    }
}
