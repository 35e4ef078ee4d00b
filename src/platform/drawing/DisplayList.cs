/*
 * Flattens the active scene tree into one list sorted from bottom to top, and finds what lies
 * under a point. Build walks down from each root through Visit, which passes order, depth, alpha
 * and clip to children in a copied Item. ObjectAt rebuilds that same list, so a span from Build
 * holds good only until either is called again.
 */
using System.Runtime.InteropServices;

namespace Brantle.Platform;

/// <summary>
/// The live graphics of the scene from the bottom to the top: by canvas, then by depth, then in the tree's order.
/// </summary>
sealed class DisplayList(Engine engine)
{
    readonly List<Item> _items = [];
    int _canvases;

    public ReadOnlySpan<Item> Build()
    {
        _items.Clear();
        _canvases = 0;
        foreach (var root in engine.Stage.Roots) Visit(root, new(null!, Canvas.LooseOrder, 0, 0, 0, 1, null));
        var items = CollectionsMarshal.AsSpan(_items);
        items.Sort();
        return items;
    }

    public SceneObject? ObjectAt(Vector2 point)
    {
        var items = Build();
        for (var i = items.Length - 1; i >= 0; i--)
        {
            var graphic = items[i].Graphic;
            // A null clip passes as unclipped. The topmost hit decides: if its object does not
            // run, nothing beneath is tried.
            if (graphic.TakesPointer && items[i].Clip?.Contains(point) != false && graphic.Rect.Contains(point))
                return engine.Runs(graphic.Object) ? graphic.Object : null;
        }
        return null;
    }

    void Visit(SceneObject next, Item inherited)
    {
        if (!next.Active) return;
        // A nested canvas restarts depth and escapes its ancestors' masks, but keeps their alpha.
        if (next.Get<Canvas>() is { } canvas)
            inherited = inherited with { Order = canvas.SortingOrder, CanvasNumber = ++_canvases, Depth = 0, Clip = null };
        inherited = inherited with { Depth = inherited.Depth + next.Depth, Alpha = inherited.Alpha * next.Alpha };

        var masks = false;
        foreach (var component in next.ComponentList)
        {
            if (component is Graphic { IsRunning: true } graphic)
                _items.Add(inherited with { Graphic = graphic, Number = _items.Count });
            masks |= component is Mask { IsRunning: true };
        }
        // Set after this object's own graphics are added, so its mask cuts only descendants.
        if (masks) inherited = inherited with { Clip = inherited.Clip?.Intersect(next.Rect.WorldArea) ?? next.Rect.WorldArea };
        foreach (var child in next.ChildList) Visit(child, inherited);
    }

    public readonly record struct Item(
        Graphic Graphic, int Order, int CanvasNumber, int Depth, int Number, float Alpha, Area? Clip)
        : IComparable<Item>
    {
        /// <summary>
        /// Number breaks the last ties in tree order, which the unstable sort would lose.
        /// </summary>
        public int CompareTo(Item other) =>
            Order != other.Order ? Order.CompareTo(other.Order)
            : CanvasNumber != other.CanvasNumber ? CanvasNumber - other.CanvasNumber
            : Depth != other.Depth ? Depth - other.Depth
            : Number - other.Number;
    }
}
