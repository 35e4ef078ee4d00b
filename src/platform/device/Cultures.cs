using System.Globalization;

namespace Brantle.Platform;

public static class Cultures
{
    /// <summary>
    /// A culture by its name or, where the runtime was started with none but the invariant one, a stand-in that has its
    /// name and the invariant culture's ways: the game must start and play there too, and the name still tells the region.
    /// </summary>
    public static CultureInfo Named(string name)
    {
        try
        {
            return CultureInfo.GetCultureInfo(name);
        }
        catch (CultureNotFoundException)
        {
            return new StandIn(name);
        }
    }

    sealed class StandIn(string name) : CultureInfo("")
    {
        public override string Name => name;
    }
}
