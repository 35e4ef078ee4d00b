namespace Brantle.Game;

/// <summary>The request for a review in a phone's store, which on a desktop asks for nothing.</summary>
public sealed class iOSReviewRequest : Component
{
    public static void Request() { }
}
