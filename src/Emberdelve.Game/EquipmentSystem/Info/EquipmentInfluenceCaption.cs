/*
 * Writes the summed effect of equipment on one stat, as it would be with the shown item in its
 * slot, followed in green by the gain of one more level.
 */
using Emberdelve.Characters.Stats.Calculators;
using Emberdelve.Engine.UI;
using Emberdelve.EquipmentSystem.Views;

namespace Emberdelve.EquipmentSystem.Info;

/// <summary>Writes what all equipment adds to a slot's main stat with the shown item worn, and what a level would add.</summary>
public sealed class EquipmentInfluenceCaption(EquipmentInstanceProvider provider, Label caption) : SlotView(provider)
{
    [Inject]
    private readonly DwarfStatsCalculator _calculator = null!;

    [Inject]
    private readonly EquipmentUpgradesConfig _config = null!;

    protected override void ShowItem(EquipmentInstance item)
    {
        var slot = item.Stats.Type;
        // A slot without a main stat has no figure to show, so the caption is emptied.
        if (_config.MainStatOf(slot) is not { } main)
        {
            ShowNothing();
            return;
        }

        // The item replaces whatever its slot holds in a copy, so the worn equipment itself stays
        // unchanged.
        var worn = new Dictionary<EquipmentType, EquipmentInstance>(Storage.ActiveEquipment) { [slot] = item };
        // Subtracting the stats without equipment leaves its share: 130 with and 100 without gives
        // 30.
        var share = _calculator.CalculateStats(worn.Values)[main] - _calculator.CalculateStats([])[main];
        var next = Upgrader.IsMaxLevel(slot)
            ? ""
            : $" <color=green>+{MathF.Round(_config.LevelStatsInfluencePerLevel, 2)}</color>";
        caption.Text = $"{MathF.Round(share, 2)}{next}";
    }

    protected override void ShowNothing() => caption.Text = "";
}
