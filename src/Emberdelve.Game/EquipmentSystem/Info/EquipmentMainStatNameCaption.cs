/*
 * Looks up the main stat of the shown item's slot and lets the caption follow that stat's name, or
 * empties the caption when no item is shown.
 */
using Emberdelve.Characters.Stats;
using Emberdelve.Core;
using Emberdelve.Engine.UI;
using Emberdelve.EquipmentSystem.Views;

namespace Emberdelve.EquipmentSystem.Info;

/// <summary>Names the stat that the levels of an item's slot chiefly raise.</summary>
public sealed class EquipmentMainStatNameCaption(EquipmentInstanceProvider provider, Label caption) : ItemView(provider)
{
    [Inject]
    private readonly CharacterStatsConfig _stats = null!;

    [Inject]
    private readonly EquipmentUpgradesConfig _config = null!;

    protected override void ShowItem(EquipmentInstance item)
    {
        if (_config.MainStatOf(item.Stats.Type) is not { } main)
        {
            Log.ForGD($"Not found stat for {item.Stats.Type}");
            return;
        }

        // A missing name is only logged, and the caption is still bound to whatever NameOf gives
        // for the stat.
        if (!_stats.StatNames.ContainsKey(main))
            Log.ForGD($"Not found localized name for {main}");
        caption.Follow(() => _stats.NameOf(main));
    }

    protected override void ShowNothing() => caption.Text = "";
}
