using Emberdelve.Engine.UI;

namespace Emberdelve.Advertising.Banner;

/// <summary>Lifts a stretched panel's lower edge clear of the banner.</summary>
public sealed class BannerOffset(float offset = BannerOffset.Room) : BannerFollower
{
    /// <summary>What the banner takes of the screen's foot, in canvas units.</summary>
    public const float Room = 130;

    private float _defaultBottom;

    protected override void OnCreated()
    {
        base.OnCreated();
        _defaultBottom = this.Widget.Offsets.Bottom;
    }

    protected override void Arrange(bool hasBanner) =>
        this.Widget.Offsets = this.Widget.Offsets with { Bottom = _defaultBottom + (hasBanner ? offset : 0) };
}
