/*
 * Builds a modal sheet for one listing and reports the player's choice through a callback. Show
 * returns once the sheet is up; the answer comes later, when a button is clicked, and both buttons
 * end in the same local Close. The sheet touches no ledger, so what a confirmed or cancelled
 * purchase leads to is up to the caller.
 */
using Emberdelve.Engine.UI;
using Emberdelve.Theme;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.Sandbox.Store;

/// <summary>The sandbox store's own sheet, over everything the game shows, on which a purchase is confirmed or cancelled.</summary>
internal static class CheckoutDialog
{
    public static void Show(StoreShelf.Listing listing, string price, Action<bool> answered)
    {
        var sheet = Kit.Panel(
                "checkout.title",
                Kit.Card(
                    Kit.Tile(Tone.Quiet, Picture(listing.Icon, Sizes.Tile)),
                    Column(
                            Spacing.Tight,
                            Translated(Lettering.CardTitle, listing.TitleTerm),
                            Translated(Lettering.CardNote, listing.DescriptionTerm)
                                .Wrapped()
                                .FillingWidth()
                                .Aligned(Anchor.Left)
                        )
                        .Aligned(Anchor.Left)
                        .FillingWidth(),
                    Text(Lettering.CardTitle, price).Tinted(Palette.CardGain)
                ),
                Translated(Lettering.Soft, "checkout.notice").Wrapped().FillingWidth(),
                Row(
                        Spacing.Normal,
                        Kit.Button("checkout.cancel", Tone.Quiet).FillingWidth().Into(out var cancel),
                        Kit.Button("checkout.confirm", Tone.Go).FillingWidth().Into(out var confirm)
                    )
                    .FillingWidth()
            )
            .Toned(Tone.Ally)
            .WithoutClose();
        // The canvas takes the highest of the sandbox's sorting orders, which puts the sheet above
        // its banner, debugger and card.
        var dialog = ScreenCanvas("Checkout", SandboxLayers.Checkout, Kit.Modal("CheckoutSheet", sheet)).Node;
        cancel.Clicked += () => Close(confirmed: false);
        confirm.Clicked += () => Close(confirmed: true);
        SceneDirector.AddPersistent(dialog);

        void Close(bool confirmed)
        {
            // Hidden and destroyed before the answer goes out, so that anything the callback shows
            // does not appear beside the old sheet.
            dialog.SetActive(false).Destroy();
            answered(confirmed);
        }
    }
}
