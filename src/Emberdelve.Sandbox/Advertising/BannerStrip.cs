using Corvane.Ruruzo.Sdk;
using Emberdelve.Engine.UI;
using Emberdelve.Theme;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.Sandbox.Advertising;

/// <summary>The stand-in for a banner: a quiet strip that fits the room the game leaves for one.</summary>
internal static class BannerStrip
{
    private const float Height = 122;

    public static Node Build(BannerPosition position)
    {
        var strip = Row(
                Spacing.Normal,
                Picture("sandbox/billboard", Sizes.Icon),
                Translated(Lettering.Soft, "sandbox.banner").Aligned(Anchor.Left).FillingWidth(),
                Kit.Tag(Tone.Quiet, Translated(Lettering.Small, "sandbox.ad.tag"))
            )
            .Named("Banner")
            .Padded(Spacing.Normal, Spacing.None)
            .Backed(Skins.Well)
            .Catching()
            .Sized(Sizes.PanelWidth, Height)
            .At(position == BannerPosition.TopCenter ? Anchor.Top : Anchor.Bottom);
        return ScreenCanvas(nameof(BannerStrip), SandboxLayers.Banner, strip).Node;
    }
}
