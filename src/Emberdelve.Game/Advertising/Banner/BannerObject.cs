using Emberdelve.Engine.UI;

namespace Emberdelve.Advertising.Banner;

/// <summary>An unseen widget that marks the banner's place in a layout, and is active only while there is one.</summary>
public sealed class BannerObject : BannerFollower
{
    private const float Clearance = 1.3f;

    private Vector2 _defaultSize;

    protected override void OnCreated()
    {
        base.OnCreated();
        _defaultSize = this.Widget.Size;
    }

    protected override void OnStart() => this.Widget.LayOutNow();

    protected override void Arrange(bool hasBanner)
    {
        // A banner's height is given in the screen's own units, whatever the canvas's scale.
        var widget = this.Widget;
        widget.Pivot = Anchor.BottomRight;
        widget.Size = Clearance * _defaultSize with { Y = _defaultSize.Y / (widget.Canvas?.ScaleFactor ?? 1) };
        widget.AnchoredPosition = Vector2.Zero;
        widget.SetActive(hasBanner);
    }
}
