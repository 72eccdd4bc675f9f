/*
 * Sets an image to the sprite that the icon repository gives for the provider's resource type, or
 * to a blank sprite when the repository returns null.
 */
using Emberdelve.Core.Reactive;
using Emberdelve.Engine.UI;
using Emberdelve.Wallet;

namespace Emberdelve.GameShop.DailyOffers.Views;

/// <summary>Shows the icon of the resource in a holder.</summary>
public sealed class ResourceIcon(Image icon, ResourceProvider provider)
    : ReactiveView<ResourceType>(provider.ValueField)
{
    [Inject]
    private readonly ResourceIconRepository _icons = null!;

    public ResourceType ResourceType => Shown;

    protected override void Show(ResourceType type) => icon.Sprite = _icons.GetSprite(type) ?? Sprite.Blank;
}
