/*
 * Sets an image to the closed or opened picture of the provider's box, as the mode given at
 * construction says, or to a blank sprite while there is no box.
 */
using Emberdelve.Core.Reactive;
using Emberdelve.Engine.UI;

namespace Emberdelve.GameShop.LootBoxes;

/// <summary>Shows the box of a holder, closed or open.</summary>
public sealed class LootBoxImage(Image image, LootBoxProvider provider, LootBoxImage.Mode mode)
    : ReactiveView<LootBox?>(provider.ValueField)
{
    public enum Mode
    {
        Closed,
        Opened,
    }

    protected override void Show(LootBox? box) =>
        image.Sprite = (mode == Mode.Closed ? box?.Config.ClosedImage : box?.Config.OpenedImage) ?? Sprite.Blank;
}
