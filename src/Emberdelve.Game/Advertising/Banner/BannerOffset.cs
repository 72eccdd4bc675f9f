using Emberdelve.Engine.UI;

namespace Emberdelve.Advertising.Banner;

/// <summary>Lifts a stretched panel's lower edge clear of the banner.</summary>
/// <param name="offset">In canvas units.</param>
public sealed class BannerOffset(float offset = 130) : BannerFollower
{
    private float _defaultBottom;

    protected override void OnCreated()
    {
        base.OnCreated();
        _defaultBottom = this.Widget.Offsets.Bottom;
    }

    protected override void Arrange(bool hasBanner) =>
        this.Widget.Offsets = this.Widget.Offsets with { Bottom = _defaultBottom + (hasBanner ? offset : 0) };
}
