using Emberdelve.Engine.UI;
using Emberdelve.Theme;
using Emberdelve.Wallet;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.Purchases.Offers;

/// <summary>The pieces that the windows which sell or give one thing are made of.</summary>
internal static class OfferParts
{
    public const float ButtonWidth = 2 * Sizes.ButtonWidth;

    private const float RaysSize = Sizes.Hero * 1.5f;

    /// <summary>The picture that the window is about, in front of turning rays.</summary>
    public static Widget Hero(string icon) =>
        Box(Sizes.Hero, Sizes.Hero, Kit.Rays(RaysSize), Picture(icon, Sizes.Hero));

    public static Label Paragraph(string term) => Translated(Lettering.Soft, term).Wrapped().FillingWidth();

    /// <summary>One line of a list of what the buyer gets.</summary>
    public static Widget Benefit(string icon, string term) =>
        Row(
                Spacing.Normal,
                Picture(icon, Sizes.Icon),
                Translated(Lettering.Body, term).Wrapped().FillingWidth().Aligned(Anchor.Left)
            )
            .FillingWidth();

    public static Widget Rewards(IEnumerable<ResourceAmount> contents, float size = Sizes.Tile) =>
        Row(
            Spacing.Small,
            [
                .. contents.Select(item =>
                    Kit.Reward(ResourceIconRepository.IdOf(item.Type), size: size)
                        .Set(tile => tile.Label.Text = $"{item.Amount}")
                ),
            ]
        );
}
