/*
 * Looks the rarity up in the shared table of terms and hands the label a term, not finished text.
 */
using Emberdelve.Engine.UI;

namespace Emberdelve.EquipmentSystem.Views;

/// <summary>Writes the name of an item's rarity.</summary>
public sealed class EqupmentRarityCaption(EquipmentInstanceProvider provider, Label caption) : ItemView(provider)
{
    protected override void ShowItem(EquipmentInstance item)
    {
        if (ItemLooks.RarityTerms.TryGetValue(item.Stats.Rarity, out var term))
        {
            caption.Term = term;
            return;
        }

        // The table covers rarities 1 to 4; a 5, say, is logged and shown as plain "Unknown".
        Logger.Error($"Rarity {item.Stats.Rarity} not found in the dictionary.");
        caption.Text = "Unknown";
    }

    protected override void ShowNothing() => caption.Text = "";
}
