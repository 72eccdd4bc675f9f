namespace Emberdelve.GameShop.LootBoxes.Trading;

/// <summary>Shows one object while a button's trader would open its box, and another while it would not.</summary>
/// <remarks>It asks every frame, because nothing announces the end of an ad's waiting time.</remarks>
public sealed class ButtonsSwitch(OpenButton activeButton, Node? linkedActiveObject, Node? linkedInactiveObject)
    : Component
{
    protected override void OnEnabled() => OnUpdate();

    protected override void OnUpdate()
    {
        var isAvailable = activeButton.Trader.IsAvailable;
        linkedActiveObject?.SetActive(isAvailable);
        linkedInactiveObject?.SetActive(!isAvailable);
    }
}
