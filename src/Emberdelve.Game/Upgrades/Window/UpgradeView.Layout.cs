/*
 * Builds the widgets of a row and keeps the ones that change in fields, for Setup and UpdateState
 * to fill. Build creates the row before its widgets, because Emblem, Facts and Offers write those
 * fields as they run. Until then the fields are null, so a usable row has to come from Build.
 */
using Emberdelve.Audio;
using Emberdelve.Engine.UI;
using Emberdelve.Theme;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.Upgrades.Window;

public sealed partial class UpgradeView
{
    private const float Height = 256;
    private const float PriceWidth = 232;

    /// <summary>
    /// Opens a colour that is not closed again, so it goes in front of text that is coloured to its
    /// end.
    /// </summary>
    private static readonly string newValueColorPrefix = $"<color={Palette.CardGain}>";

    private UpgradeIcon upgradeIcon = null!;
    private Image iconBackground = null!;
    private Label upgradeHeader = null!;
    private Label descriptionText = null!;
    private Label levelText = null!;
    private Label oldValueText = null!;
    private Label newValueText = null!;
    private Image valueBackground = null!;
    private Label valueArrow = null!;
    /// <summary>
    /// UpdateState shows exactly one of these two: the button that buys, or its twin that cannot be
    /// pressed.
    /// </summary>
    private Widget activeContainer = null!;
    private Widget inactiveContainer = null!;
    /// <summary>
    /// Each array holds the part of the buying button and then that of its twin. Both are written
    /// on every update, so the price is right whichever button is shown.
    /// </summary>
    private Label[] costTexts = null!;
    private Image[] resourceIcons = null!;
    private KitButton button = null!;
    private KitButton rewardAdUpgradeButton = null!;

    public static UpgradeView Build()
    {
        var row = new UpgradeView();
        return row.On(
            Kit.Card(row.Emblem(), row.Facts(), row.Offers())
                .Padded(new Insets(Spacing.Normal, Spacing.Small, Spacing.Small, Spacing.Small + Skins.Lip))
                .Tall(Height)
        );
    }

    private Widget Emblem()
    {
        // The picture starts without a sprite; Setup chooses one by the type of the upgrade.
        var tile = Kit.Tile(Tone.Quiet, Picture(sprite: null, 0).Into(out var picture));
        upgradeIcon = new UpgradeIcon(picture).On(picture);
        iconBackground = tile.Get<Image>();
        var level = Kit.Tag(Tone.Quiet, Text(Lettering.Small).Into(out levelText)).Padded(Spacing.Small, 0);
        // The negative margin draws the level's tag over the edge of the tile.
        return Column(Spacing.None, tile, level.Margined(new Insets(0, -Spacing.Normal, 0, 0)));
    }

    private Widget Facts() =>
        Column(
                Spacing.None,
                Text(Lettering.CardTitle).Into(out upgradeHeader),
                Text(Lettering.CardSmall).Wrapped().Aligned(Anchor.Left).Filling().Into(out descriptionText),
                Row(
                        Spacing.Small,
                        Text(Lettering.CardBody).Into(out oldValueText),
                        Text(Lettering.CardNote, "→").Into(out valueArrow),
                        Text(Lettering.CardBody).Into(out newValueText)
                    )
                    .Padded(Spacing.Normal, 0)
                    .Tall(Sizes.InlineIcon)
                    .Backed(Skins.Rounded, out valueBackground)
            )
            .Aligned(Anchor.Left)
            .Filling();

    private Widget Offers()
    {
        button = Offer(Tone.Go, Kit.Price(icon: null, Lettering.Body)).Sounding("reward");
        var tooDear = Offer(Tone.Off, Kit.Price(icon: null, Lettering.Body)).Set(offer => offer.Interactable = false);
        (activeContainer, inactiveContainer) = (button.Widget, tooDear.Widget);
        (costTexts, resourceIcons) = ([button.Label, tooDear.Label], [button.Icon, tooDear.Icon]);
        // The text is fixed, since an ad grants one level whatever its price.
        rewardAdUpgradeButton = Offer(Tone.Perk, Picture("ui/ad", Sizes.InlineIcon), Text(Lettering.Body, "+1"))
            .Named("UpgradeForAd");
        return Column(Spacing.Tight / 2, button, tooDear, rewardAdUpgradeButton);

        // One helper sizes all three offers, so that the buying button and its twin match when one
        // replaces the other.
        static KitButton Offer(Tone tone, params ReadOnlySpan<INodeHolder> content) =>
            Kit.Button(tone, content).AtLeast().Sized(PriceWidth, Sizes.Touch);
    }
}
