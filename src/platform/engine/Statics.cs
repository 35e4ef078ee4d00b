/*
 * Makes each owner's cell on its first request, keeps it for later ones, and disposes the cells in
 * reverse order of making.
 */
using System.Collections.Concurrent;

namespace Brantle.Platform;

/// <summary>The cells of one launch's <see cref="PerLaunch{T}"/> values.</summary>
sealed class Statics : IDisposable
{
    readonly ConcurrentDictionary<object, IDisposable> _cells = new(ReferenceEqualityComparer.Instance);
    readonly Stack<IDisposable> _newestFirst = [];
    readonly Lock _making = new();

    public IDisposable Get<TOwner>(TOwner owner, Func<TOwner, IDisposable> make) where TOwner : class
    {
        if (_cells.TryGetValue(owner, out var cell)) return cell;
        lock (_making)
        {
            // Another thread may have made it during the wait for the lock.
            if (_cells.TryGetValue(owner, out cell)) return cell;
            _cells[owner] = cell = make(owner);
            // Pushed after make returns, so a cell whose making asked for others is disposed
            // before them.
            _newestFirst.Push(cell);
            return cell;
        }
    }

    public void Dispose()
    {
        lock (_making)
        {
            while (_newestFirst.TryPop(out var cell)) cell.Dispose();
        }
    }
}
