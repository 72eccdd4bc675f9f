/*
 * Sells lots of a resource for diamonds, one tile per lot. BuildAll makes the tiles, each with a
 * heap picture chosen by the lot's place in the list and a button that carries a sound and this
 * component. A click runs Exchange, which either opens the missing-diamonds screen or moves both
 * amounts through the wallet and plays the fly-in and the sound.
 */
using Emberdelve.Audio;
using Emberdelve.Engine.Storage;
using Emberdelve.Engine.UI;
using Emberdelve.Hud.FlyIns;
using Emberdelve.Purchases.Offers;
using Emberdelve.Theme;
using Emberdelve.Wallet;
using Emberdelve.Windows;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.Purchases.Shop;

/// <summary>Trades diamonds for another resource, beyond its cap if need be.</summary>
public sealed class ExchangeButton(ResourceType rewardResourceType, ExchangeRates.Lot lot, Button button) : Component
{
    private const float HeapSize = Sizes.MenuButton;

    /// <summary>Where the pieces of a small, a medium and a large heap lie, back to front, as shares of its size.</summary>
    private static readonly (float Size, Vector2[] Places)[] Heaps =
    [
        (0.75f, [Vector2.Zero]),
        (0.6f, [new(0, 0.17f), new(-0.23f, -0.15f), new(0.23f, -0.15f)]),
        (
            0.5f,
            [
                new(0, 0.27f),
                new(-0.18f, 0.03f),
                new(0.18f, 0.03f),
                new(-0.35f, -0.22f),
                new(0.35f, -0.22f),
                new(0, -0.25f),
            ]
        ),
    ];

    [Inject]
    private readonly ResourceAttraction _attraction = null!;

    [Inject]
    private readonly GameResourcesManager _wallet = null!;

    [Inject]
    private readonly WindowDispatcher _windows = null!;

    /// <summary>The buttons are named "Exchange", the resource and the lot's number, such as "ExchangeSkull1".</summary>
    public static IEnumerable<Widget> BuildAll(ResourceType type, Tone tone, ExchangeRates.Lot[] lots) =>
        lots.Select(
            (lot, index) =>
            {
                var button = Kit.PriceButton(ResourceIconRepository.IdOf(ResourceType.Diamond), Tone.Ally)
                    .Named($"Exchange{type}{index + 1}");
                button.Label.Text = $"{lot.Diamonds}";
                // The sound goes on the same button as this component, as Exchange looks it up on
                // its own node.
                return ShopCards.Tile(
                    tone,
                    Text(Lettering.Heading, $"{lot.Amount}"),
                    Heap(type, index),
                    button.With(new SoundCue("reward")).With(new ExchangeButton(type, lot, button))
                );
            }
        );

    protected override void OnStart() => button.Clicked += Exchange;

    private static Widget Heap(ResourceType type, int rank)
    {
        // Ranks past the last heap reuse it: a fourth lot has rank 3, which Min turns into 2, the
        // heap of six pieces at half of HeapSize.
        var (size, places) = Heaps[Math.Min(rank, Heaps.Length - 1)];
        return Box(
            HeapSize,
            HeapSize,
            [
                .. places.Select(at =>
                    Picture(ResourceIconRepository.IdOf(type), HeapSize * size)
                        .At(Anchor.Centre, at.X * HeapSize, at.Y * HeapSize)
                ),
            ]
        );
    }

    private void Exchange()
    {
        // Checked before anything is written, so a refused trade leaves the wallet as it was.
        if (!_wallet.CanSubtract(ResourceType.Diamond, lot.Diamonds))
        {
            _windows.Open<PurchaseMissingDiamondsScreen>();
            return;
        }

        // The hold lasts to the end of the method and so covers both writes, the diamonds going
        // out and the resource coming in.
        using var hold = Preferences.HoldFlushes();
        _wallet.SubstractPersistent(ResourceType.Diamond, lot.Diamonds);
        var added = _wallet.AddPersistentResource(rewardResourceType, lot.Amount, ignoreCap: true);
        Preferences.Flush();
        _attraction.Play(rewardResourceType, added, button.Widget);
        Node.Get<SoundCue>().Play();
    }
}
