namespace Brantle.Game;

/// <summary>Starts analytics when its scene starts.</summary>
public sealed class FirebaseInitialize : Component
{
    protected override void OnStart() => FirebaseAnalysticController.init();
}
