namespace Brantle.Game;

/// <summary>Announces that its rectangle has changed its size.</summary>
public sealed class ContentDimensionChangeCallBack : Component
{
    public Hook onChange = new();

    protected override void OnResize() => onChange.Invoke();
}
