namespace Brantle.Platform;

/// <summary>Raises a hook when its object is clicked, and swells under the mouse.</summary>
public sealed class Button : Component, IPointerHandler
{
    const float Growth = 8;
    const float LargestSwell = 1.06f;
    const float SwellSpeed = 0.7f;
    const float GreyedAlpha = 0.5f;

    bool _hovered;

    public Hook Clicked { get; set; } = new();

    /// <summary>A button that is not is shown faded, and swallows presses without any handler on it hearing of them.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            Object?.Alpha = value ? 1 : GreyedAlpha;
        }
    } = true;

    /// <summary>When it last came into sight, in real time.</summary>
    internal double ShownAt { get; private set; }

    /// <summary>The picture on the same object.</summary>
    public Image Image => Object.Need<Image>();

    protected override void OnEnable() => ShownAt = Engine.Current.Clock.RealNow;

    protected override void OnUpdate()
    {
        var target = _hovered && Interactable ? Math.Min(LargestSwell, 1 + Growth / Math.Max(1, Rect.Width)) : 1;
        var step = SwellSpeed * Time.RealDelta;
        if (Object.HoverSwell != target)
            Object.HoverSwell = Math.Clamp(target, Object.HoverSwell - step, Object.HoverSwell + step);
    }

    protected override void OnDisable() => (_hovered, Object.HoverSwell) = (false, 1);

    void IPointerHandler.OnHover(bool inside) => _hovered = inside;

    void IPointerHandler.OnClick(Pointer pointer) => Clicked.Invoke();
}
