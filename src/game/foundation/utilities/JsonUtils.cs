namespace Brantle.Game;

/// <summary>Records to and from JSON texts and text assets. What cannot be read comes back as null.</summary>
public static class JsonUtils
{
    public static T? ParserDataFromJsonString<T>(string? json) where T : class => Json.Read<T>(json);

    public static T? ParserDataFromTxtFile<T>(string path) where T : class => Json.Read<T>(ParserContentDataToText(path));

    public static string? ParserContentDataToText(string path) => Assets.Text(path);

    public static string ExportDataString<T>(T record) => Json.Write(record);
}
