/*
 * Shows the calculated stats of the dwarf and of one enemy as text. They are worked out on each
 * read, and the update buttons raise changes to have the console read them.
 */
using System.ComponentModel;
using Emberdelve.Characters.Stats;
using Emberdelve.Characters.Stats.Calculators;

namespace Emberdelve.DebugTools.Options;

public sealed partial class DebugOptions
{
    private const string Dwarf = "Dwarf";
    private const string Enemies = "Enemies";

    [Inject]
    private readonly DwarfStatsCalculator _dwarfStatsCalculator = null!;

    [Inject]
    private readonly EnemyStatsCalculator _enemyStatsCalculator = null!;

    [Category(Dwarf)]
    public string DwarfStats => Describe(_dwarfStatsCalculator.CurrentStats);

    /// <summary>
    /// Follows CurrentTotalLevelIndex, so after a level change it needs an update to show the new
    /// figures.
    /// </summary>
    [Category(Enemies)]
    public string EnemiesStats => Describe(_enemyStatsCalculator.GetStatsFor("Devil", CurrentTotalLevelIndex));

    [Category(Dwarf)]
    public void DwarfUpdateInfo()
    {
        OnPropertyChanged(nameof(DwarfStats));
        OnPropertyChanged(nameof(EnemiesStats));
    }

    [Category(Enemies)]
    public void EnemiesUpdateInfo() => DwarfUpdateInfo();

    /// <summary>
    /// One line per stat, to seven significant digits: a third reads 0.3333333.
    /// </summary>
    private static string Describe(CharacterStats stats) =>
        string.Concat(stats.Select(stat => $"{stat.Key.ID}: {stat.Value:G7}\n"));
}
