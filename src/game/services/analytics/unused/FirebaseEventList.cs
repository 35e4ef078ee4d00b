/*
 * Holds event and parameter names as constants; each parameter's text equals its identifier
 * without the Parameter_ prefix, while the event's text is Game.
 */
namespace Brantle.Game;

/// <summary>Names for analytics events and their parameters.</summary>
public static class FirebaseEventList
{
    public const string Event_Main = "Game";
    public const string Parameter_Leaving_Game = "Leaving_Game";
    public const string Parameter_Back_To_Menu = "Back_To_Menu";
    public const string Parameter_Reset_Level = "Reset_Level";
    public const string Parameter_Start_Level = "Start_Level";
    public const string Parameter_Level_Complete = "Level_Complete";
}
