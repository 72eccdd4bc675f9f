/*
 * Writes the coins and the slot's own upgrade resource as held amount over price, and colours each
 * label by whether the amount covers it.
 */
using Emberdelve.Engine.UI;
using Emberdelve.EquipmentSystem.Views;
using Emberdelve.Theme;
using Emberdelve.Wallet;

namespace Emberdelve.EquipmentSystem.Info;

/// <summary>Writes what the player holds against the two prices of a slot's next level.</summary>
public sealed class UpgradeProgressCaptions(EquipmentInstanceProvider provider, Label coinsPrice, Label scrollsPrice)
    : SlotView(provider)
{
    private static readonly Color ActiveColor = Color.White;
    private static readonly Color NotEnoughColor = Tone.Danger.Light;

    [Inject]
    private readonly EquipmentUpgradesConfig _config = null!;

    protected override void ShowItem(EquipmentInstance item)
    {
        var slot = item.Stats.Type;
        Write(coinsPrice, ResourceType.Coin, Upgrader.GetCoinsUpgradeCost(slot));
        Write(scrollsPrice, _config.ResourceTypePerUpgrade[slot], Upgrader.GetScrollUpgradeCost(slot));
    }

    protected override void ShowNothing() => coinsPrice.Text = scrollsPrice.Text = "";

    private void Write(Label label, ResourceType resource, int price)
    {
        // The cast drops fractions, so 99.9 held against a price of 100 reads 99/100 and counts as
        // too little.
        var count = (int)Wallet[resource];
        label.Text = $"{count}/{price}";
        // Holding exactly the price is enough: 100/100 takes the active colour.
        label.Color = count < price ? NotEnoughColor : ActiveColor;
    }
}
