namespace Brantle.Game;

/// <summary>Announces the start and the end of each drag of its scroll view.</summary>
public sealed class ScrollRectDrag : Component, IDragHandler
{
    public Hook onBeginDrag = new();
    public Hook onEndDrag = new();

    void IDragHandler.OnDragBegin(Pointer pointer) => onBeginDrag.Invoke();

    void IDragHandler.OnDragEnd(Pointer pointer) => onEndDrag.Invoke();
}
