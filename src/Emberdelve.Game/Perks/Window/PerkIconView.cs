/*
 * Shows one taken perk as a small icon with a coloured outline and a level label. Build lays out
 * the parts once, and the pool's Spawn runs Setup to fill them for each use.
 */
using Emberdelve.Engine.Localisation;
using Emberdelve.Engine.UI;
using Emberdelve.Perks.Cards;
using Emberdelve.Theme;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.Perks.Window;

/// <summary>A perk that was taken, with its level. It fills the cell it is put in.</summary>
public sealed class PerkIconView(Image perkImage, Image outlineImage, Label levelText) : Component
{
    private static readonly Phrase Level = new("perks.level", "level");

    public static PerkIconView Build()
    {
        var frame = new Insets(0, 0, 0, Spacing.Small);
        // The size of 0 has no effect on the result, because the picture is stretched to its
        // parent less these insets.
        var picture = Picture(sprite: null, 0)
            .Stretched(new Insets(Spacing.Small, Spacing.Small, Spacing.Small, Spacing.Wide));
        var outline = Surface(Skins.Frame).Stretched(frame);
        var ground = Surface(Skins.Rounded)
            .Tinted(Palette.Panel)
            .Stretched(new Insets(Skins.Line, Skins.Line, Skins.Line, Spacing.Normal));
        var level = Text(Lettering.Small).At(Anchor.Bottom);
        return new PerkIconView(picture, outline, level).On(Layer("PerkIcon", ground, outline, picture, level));
    }

    public void Setup(PerkItemData card)
    {
        perkImage.Sprite = Sprite.Named(card.PerkImage);
        outlineImage.Color = card.Color;
        // LevelIndex counts from 0, so a perk at index 0 reads as level 1. Following a function
        // instead of setting a text lets the label fetch the phrase again.
        levelText.Follow(() => Level.Get(card.LevelIndex + 1));
    }

    public sealed class Pool : Pool<PerkIconView>
    {
        public PerkIconView Spawn(PerkItemData card) => Spawn().Set(icon => icon.Setup(card));
    }
}
