/*
 * Shows one current stat of the dwarf, multiplied by a second stat where one is given. While
 * enabled it follows the calculator's stats field, and each change rewrites the label.
 */
using Emberdelve.Characters.Stats;
using Emberdelve.Characters.Stats.Calculators;
using Emberdelve.Engine.Content;
using Emberdelve.Engine.UI;
using Emberdelve.EquipmentSystem.Views;
using Emberdelve.Settings;
using Emberdelve.Theme;

namespace Emberdelve.EquipmentSystem.Inventory;

/// <summary>Writes one of the dwarves' figures as it now stands, with upgrades, equipment and perks.</summary>
public sealed class DwarfStatView(Label caption, CharacterStat stat, CharacterStat? statMultiplier) : Component
{
    private const float Width = 220;

    [Inject]
    private readonly DwarfStatsCalculator _calculator = null!;

    public static IconLabel Build(CharacterStat stat, CharacterStat? multiplier = null)
    {
        var counter = Kit.Counter(icon: null, Width).Named(stat.ID);
        // With a multiplier, the icon is the multiplier's and not the base stat's.
        counter.Icon.Sprite = Assets.Get<ProjectSettings>().characterStatsConfig.GetSprite(multiplier ?? stat);
        return counter.With(new DwarfStatView(counter.Label, stat, multiplier));
    }

    protected override void OnEnabled()
    {
        // Changes made while the view was disabled were not heard, so enabling also shows the
        // current stats at once.
        _calculator.CurrentStatsField.Changed += OnChanged;
        Show(_calculator.CurrentStats);
    }

    protected override void OnDisabled() => _calculator.CurrentStatsField.Changed -= OnChanged;

    private void OnChanged(CharacterStats oldStats, CharacterStats stats) => Show(stats);

    /// <summary>
    /// A base of 50 with a multiplier of 1.2 is written from 60; without a multiplier the factor is
    /// 1.
    /// </summary>
    private void Show(CharacterStats stats) =>
        caption.Text = StatText.Total(stat, stats[stat] * (statMultiplier is { } factor ? stats[factor] : 1));
}
