namespace Brantle.Platform;

/// <summary>
/// The home of all static state: a value that is made on first use and is fresh again in every launch, so that one
/// process can quit and relaunch the game, or run several side by side. A disposable value is disposed on quit.
/// </summary>
public sealed class PerLaunch<T>(Func<T>? initial = null)
{
    /// <summary>The value of the launch that the calling code belongs to.</summary>
    public ref T Value => ref ((Cell)Engine.Current.Statics.Get(this, static owner => owner.NewCell())).Value;

    Cell NewCell() => new() { Value = initial is null ? default! : initial() };

    sealed class Cell : IDisposable
    {
        public required T Value;

        public void Dispose()
        {
            if (Value is IDisposable disposable) disposable.Dispose();
        }
    }
}
