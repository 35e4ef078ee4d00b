namespace Brantle.Platform;

/// <summary>Raises a hook when its object is clicked, and swells under the mouse.</summary>
public sealed class Button : Component, IPointerHandler
{
    const float Growth = 8;
    const float LargestSwell = 1.06f;
    const float SwellSpeed = 0.7f;
    const float GreyedAlpha = 0.5f;

    // A second click fired off at what was there before comes within this of the first; a press on purpose takes longer,
    // for a new panel has to be seen before anything on it is aimed at.
    const float SettleTime = 1;

    bool _hovered;
    float _shownAt;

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

    /// <summary>
    /// Whether it has been in sight long enough to take a press. Until then a press on it goes nowhere, so that a click
    /// aimed at the screen before does not land on what has just come up under the pointer.
    /// </summary>
    public bool Settled => Time.RealNow - _shownAt >= SettleTime;

    /// <summary>The picture on the same object.</summary>
    public Image Image => Object.Need<Image>();

    protected override void OnEnable() => _shownAt = Time.RealNow;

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
