namespace Brantle.Game.Content;

/// <summary>The levels that balance the game's sounds against each other.</summary>
static class Loudness
{
    public const float Quiet = 0.04f;
    public const float Soft = 0.075f;
    public const float Normal = 0.11f;
    public const float Strong = 0.15f;

    public const float Music = 0.07f;
    public const float MenuAmbience = 0.014f;

    // Higher than the menu's only because a match plays its ambience at a fifth of full volume.
    public const float MatchAmbience = 0.05f;
}
