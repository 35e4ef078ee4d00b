namespace Brantle.Game;

/// <summary>Sends the game's own event texts, which all travel as one kind of analytics event.</summary>
public static class AnFunction
{
    public static void PushEvent(string content) => FirebaseLog.Log("view_item", "campaign", content);
}
