namespace Brantle.Game;

/// <summary>Holds a label into which a developer can write.</summary>
public sealed class DebugView : Component
{
    public Label? text;

    protected override void OnCreate() => text ??= Object.Get<Label>();
}
