namespace Brantle.Game;

/// <summary>Keeps its object across scene changes; a second one, such as a reloaded scene brings, destroys itself.</summary>
public sealed class DontDestroyOnLoadView : Component
{
    protected override void OnCreate()
    {
        if (Scenes.FindAll<DontDestroyOnLoadView>().Count(view => !view.Object.IsDoomed) < 2) Scenes.Keep(Object);
        else Object.Destroy();
    }
}
