namespace Brantle.Game;

/// <summary>A finished request of the <see cref="HTTPClientMain"/>.</summary>
public sealed record HTTPResponseCallback(HttpAnswer data)
{
    public string text => data.Text;
}
