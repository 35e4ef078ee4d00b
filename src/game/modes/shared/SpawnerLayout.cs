namespace Brantle.Game;

/// <summary>Copies opponent spawners into the places that a scene has marked for them.</summary>
public static class SpawnerLayout
{
    public const string PairPlacesName = "TwoAutomaticStickman";

    /// <summary>Puts a spawner and a copy of it in the stead of the two placeholders that lead its parent's children.</summary>
    public static (AutomaticSpawnController Center, AutomaticSpawnController Side) Split(
        AutomaticSpawnController center, SceneObject places)
    {
        var side = center.Clone(places);
        var (sidePlace, centerPlace) = (places.Children[0], places.Children[1]);
        updateSameSize(centerPlace, center.Object);
        updateSameSize(sidePlace, side.Object);
        places.Name += "[Updated]";
        centerPlace.Destroy();
        sidePlace.Destroy();
        return (center, side);
    }

    public static void updateSameSize(SceneObject source, SceneObject target)
    {
        FuncIns.updateSameSize(source, target);
        target.Position = source.Position;
    }

    /// <summary>An inactive copy of a spawner with its template and its path, but without its opponents.</summary>
    public static AutomaticSpawnController cloneSpawner(AutomaticSpawnController spawner)
    {
        var copy = new SceneObject(spawner.Object.Name) { Active = false }.With(new UiRect());
        foreach (var child in spawner.Object.Children.Take(2)) child.Clone(copy);
        return UniGOFunc.CopyComponent(spawner, copy);
    }

    /// <summary>The object at a path below the first canvas that has one.</summary>
    public static SceneObject? find(string name) =>
        Scenes.FindAll<Canvas>().Select(canvas => canvas.Object.Find(name)).FirstOrDefault(match => match is not null);
}
