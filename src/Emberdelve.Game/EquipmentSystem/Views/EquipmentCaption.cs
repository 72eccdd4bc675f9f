/*
 * Follows the holder's item and writes the translation of its LocalizedName, or text built from
 * its ID when there is none.
 */
using Emberdelve.Core;
using Emberdelve.Engine.Localisation;
using Emberdelve.Engine.UI;

namespace Emberdelve.EquipmentSystem.Views;

/// <summary>Writes an item's name, which also serves as its description.</summary>
public sealed class EquipmentCaption(
    EquipmentInstanceProvider provider,
    Label caption,
    EquipmentCaption.Mode mode = EquipmentCaption.Mode.Name
) : ItemView(provider)
{
    public enum Mode
    {
        Name,
        Description,
    }

    protected override void ShowItem(EquipmentInstance item) => caption.Follow(() => TextOf(item.Stats));

    protected override void ShowNothing() => caption.Text = "";

    /// <summary>
    /// Both modes read the same term, so the mode changes only the log line and the fallback: an ID
    /// of "boots" gives "boots" or "boots Description".
    /// </summary>
    private string TextOf(EquipmentStats kind)
    {
        if (Translations.Has(kind.LocalizedName))
            return Translations.Get(kind.LocalizedName);

        Log.ForGD($"{mode} is empty for ID: {kind.ID}");
        return mode == Mode.Name ? kind.ID : $"{kind.ID} Description";
    }
}
