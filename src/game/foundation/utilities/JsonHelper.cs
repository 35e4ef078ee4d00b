namespace Brantle.Game;

/// <summary>Arrays in the form in which they are stored: {"Items":[...]}.</summary>
public static class JsonHelper
{
    public static string ToJson<T>(T[] array, bool prettyPrint = false) =>
        Json.Write(new Wrapper<T> { Items = array }, prettyPrint);

    /// <summary>The stored array; null when the text does not hold one.</summary>
    public static T[]? FromJson<T>(string json) => Json.Read<Wrapper<T>>(json)?.Items;

    /// <summary>Like <see cref="FromJson"/>, for a table that may also have been stored as a bare array.</summary>
    public static T[]? ReadTable<T>(string json) => Json.Read<T[]>(json) ?? FromJson<T>(json);

    public sealed class Wrapper<T>
    {
        public T[]? Items;
    }
}
