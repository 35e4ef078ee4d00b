/*
 * Funnels the single-parameter overloads into the general one, which passes the event to
 * Analytics.
 */
namespace Brantle.Game;

/// <summary>Sends analytics events.</summary>
public static class FirebaseLog
{
    public static void Log(string name, params (string Name, object Value)[] parameters) => Analytics.LogEvent(name, parameters);

    public static void Log(string name, string parameterName, string value) => Log(name, (parameterName, value));

    public static void Log(string name, string parameterName, double value) => Log(name, (parameterName, value));

    /// <summary>
    /// An int argument binds here rather than to the double overload, so it stays integral.
    /// </summary>
    public static void Log(string name, string parameterName, long value) => Log(name, (parameterName, value));
}
