/*
 * Builds the banner as a single row of picture, text and ad tag on a screen canvas of its own. It
 * returns only the node: the caller adds it to the scene and destroys it.
 */
using Corvane.Ruruzo.Sdk;
using Emberdelve.Engine.UI;
using Emberdelve.Theme;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.Sandbox.Advertising;

/// <summary>The stand-in for a banner: a quiet strip that fits the room the game leaves for one.</summary>
internal static class BannerStrip
{
    private const float Height = 112;

    public static Node Build(BannerPosition position)
    {
        // Any position other than TopCenter puts the strip at the bottom.
        var isAtTop = position == BannerPosition.TopCenter;
        // The vertical offset changes sign with the edge, so that it moves the strip inwards from
        // either one.
        var strip = Row(
                Spacing.Normal,
                Picture("sandbox/billboard", Sizes.Icon),
                Translated(Lettering.Soft, "sandbox.banner").Aligned(Anchor.Left).FillingWidth(),
                Kit.Tag(Tone.Quiet, Translated(Lettering.Small, "sandbox.ad.tag"))
            )
            .Named("Banner")
            .Padded(Spacing.Wide, Spacing.None)
            .Backed(Skins.Pill)
            .Catching()
            .Sized(Sizes.PanelWidth, Height)
            .At(isAtTop ? Anchor.Top : Anchor.Bottom, y: isAtTop ? -Spacing.Tight : Spacing.Tight);
        return ScreenCanvas(nameof(BannerStrip), SandboxLayers.Banner, strip).Node;
    }
}
