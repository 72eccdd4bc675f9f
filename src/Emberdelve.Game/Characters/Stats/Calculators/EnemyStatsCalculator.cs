using Emberdelve.Settings;

namespace Emberdelve.Characters.Stats.Calculators;

/// <summary>Looks up an enemy's stats, which depend on nothing but the level being played.</summary>
public sealed class EnemyStatsCalculator(GameSettings gameSettings)
{
    /// <param name="enemyId">The kind's id in the balance document.</param>
    /// <param name="levelIndex">Counted from 0 over all chapters.</param>
    public CharacterStats GetStatsFor(string enemyId, int levelIndex) =>
        gameSettings.balanceDocument.GetStatsFor(enemyId, levelIndex + 1);
}
