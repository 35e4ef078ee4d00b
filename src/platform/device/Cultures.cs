using System.Globalization;

namespace Brantle.Platform;

public static class Cultures
{
    /// <summary>
    /// A culture by its name or, where the runtime was started without any but the invariant one, that one: every culture
    /// that the game looks up by name must still let it start.
    /// </summary>
    public static CultureInfo Named(string name)
    {
        try
        {
            return CultureInfo.GetCultureInfo(name);
        }
        catch (CultureNotFoundException)
        {
            return CultureInfo.InvariantCulture;
        }
    }
}
