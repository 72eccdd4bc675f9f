/*
 * Builds the widget tree of a perk card and draws its row of stars. Build makes the card object
 * first, so that the chained widget calls can write each part straight into its fields; Setup and
 * Deal rely on those fields being filled. A card is used again for other perks, so ShowLevel
 * adapts the stars it finds instead of building new ones.
 */
using Emberdelve.Audio;
using Emberdelve.Engine.UI;
using Emberdelve.Perks.Cards;
using Emberdelve.Theme;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.Perks.Window;

public sealed partial class PerkCardView
{
    private const float Width = 294;
    private const float Height = 620;
    private const float HeaderHeight = 360;
    private const float PictureSize = 200;
    private const float StarSize = 46;

    private Button button = null!;
    private CanvasGroup group = null!;
    private Image headerImage = null!;
    private Image perkImage = null!;
    private Label headerText = null!;
    private Label buffDescription = null!;
    private Widget stars = null!;
    private Widget newTag = null!;

    public static PerkCardView Build()
    {
        var card = new PerkCardView();
        var header = Column(
                Spacing.None,
                Box(
                    PictureSize,
                    PictureSize,
                    Kit.Glow(Width, Color.White.WithAlpha(0.6f)),
                    Picture(sprite: null, PictureSize).Into(out card.perkImage)
                ),
                Text(Lettering.Body).Wrapped().Filling().Into(out card.headerText)
            )
            .Padded(new Insets(Spacing.Tight, Spacing.Wide - Spacing.Tight, Spacing.Tight, Spacing.Small))
            .FillingWidth()
            .Tall(HeaderHeight)
            .Backed(Tone.Perk.Tile, out card.headerImage);
        var face = Column(
                Spacing.Tight,
                header,
                Text(Lettering.CardNote).Tinted(Palette.CardText).Wrapped().Filling().Into(out card.buffDescription),
                Row(Spacing.None).Into(out card.stars),
                Kit.Tag(Tone.Danger, Translated(Lettering.Small, "common.new"))
                    .CentredAt(Anchor.Top, y: Spacing.Tight / 2)
                    .Into(out card.newTag)
            )
            .Named("PerkCard")
            .Padded(new Insets(Spacing.Small, Spacing.Small, Spacing.Small, Spacing.Small + Skins.Lip))
            .Sized(Width, Height)
            .Backed(Skins.Card);
        // The button wraps the whole face, so a click anywhere on the card counts. The group goes
        // around both, which lets ShowDealt scale and fade them as one.
        card.button = Kit.Pressable(face).Sounding("reward");
        return card.On(Stack(face).Grouped(out card.group));
    }

    /// <summary>A star for each of the perk's levels, lit up to the one on offer.</summary>
    private void ShowLevel(PerkItemData data)
    {
        // Stars are only added here, so a reused card may hold more than this perk needs.
        while (stars.Children.Count < data.Family.Buffs.Count)
            stars.Holding(Picture(sprite: null, StarSize));

        // Surplus stars are switched off, not removed. Levels count from 0: with three buffs and a
        // LevelIndex of 1, stars 0 and 1 are lit, star 2 is empty, and a fourth left from an
        // earlier perk is hidden.
        foreach (var (level, star) in stars.Children.Index())
            star.SetActive(level < data.Family.Buffs.Count).Get<Image>().Sprite = Sprite.Named(
                level <= data.LevelIndex ? "ui/star" : "ui/star-empty"
            );
    }
}
