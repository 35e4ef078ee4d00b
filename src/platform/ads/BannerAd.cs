namespace Brantle.Platform;

public enum AdPosition { Bottom, Top }

/// <summary>A strip of the first network at one edge of the stage. It is hidden until it is shown.</summary>
public sealed class BannerAd : Ad
{
    readonly AdPosition _position;
    BannerView? _view;

    public BannerAd(string unitId, AdPosition position) => (UnitId, _position) = (unitId, position);

    public bool IsShowing => _view.IsAlive();

    public void Show()
    {
        if (IsShowing || Request is null || !Network.IsReachable) return;
        _view = Overlay.Open<BannerView>(HouseAds.BannerTemplate);
        _view.Dock(_position);
        RaiseOpening();
    }

    public void Hide()
    {
        if (!_view.IsAlive()) return;
        _view.Dismiss();
        _view = null;
        RaiseClosed();
    }

    public override void Destroy()
    {
        Hide();
        base.Destroy();
    }
}
