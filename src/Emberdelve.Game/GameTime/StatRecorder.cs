/*
 * Two event handlers fill the tallies from construction until Dispose: one sorts kills by team,
 * the other sums wallet income by resource. GetRecords turns them into rows on demand and resets
 * nothing, so asking again only gives newer figures. Each resource row adds the chosen level's
 * reward to the income tallied so far.
 */
using Emberdelve.Characters;
using Emberdelve.Core;
using Emberdelve.Map.LevelProgress;
using Emberdelve.Map.Levels;
using Emberdelve.Wallet;

namespace Emberdelve.GameTime;

/// <summary>Counts the kills and the earnings of one run, for the results window.</summary>
public sealed partial class StatRecorder : IDisposable
{
    private readonly GameResourcesManager _wallet;
    private readonly TeamSettings _teamSettings;
    private readonly LevelAsset _levelAsset;
    /// <summary>
    /// Wall-clock time, so the run's length also covers the time when game time is stopped.
    /// </summary>
    private readonly DateTime _startTime = Time.UtcNow;
    private readonly Dictionary<ResourceType, float> _earned = [];
    private int _killedAllyCount;
    private int _killedEnemyCount;

    public StatRecorder(GameResourcesManager wallet, TeamSettings teamSettings, LevelProgressController levelProgress)
    {
        (_wallet, _teamSettings, _levelAsset) = (wallet, teamSettings, levelProgress.SelectedLevel);
        Character.Killed += CountKill;
        wallet.onEarned += CountEarned;
    }

    /// <summary>Every row in order. The level's rewards are added in, so ask before they are paid.</summary>
    public List<Record> GetRecords()
    {
        // Duration drops the sign, so a system clock set back during the run cannot give a
        // negative time. Minutes are not split into hours: 3725 seconds are shown as "62:05".
        var time = (Time.UtcNow - _startTime).Duration();
        return
        [
            new(RecordedStat.EnemyKilled, _killedEnemyCount, $"{_killedEnemyCount}"),
            new(RecordedStat.AllyKilled, _killedAllyCount, $"{_killedAllyCount}"),
            new(RecordedStat.TimePast, (float)time.TotalSeconds, $"{(int)time.TotalMinutes}:{time.Seconds:00}"),
            Obtained(RecordedStat.SkullsObtained, ResourceType.Skull),
            Obtained(RecordedStat.RedstoneObtained, ResourceType.Redstone),
            Obtained(RecordedStat.StonesObtained, ResourceType.Stone),
            Obtained(RecordedStat.DiamondsObtained, ResourceType.Diamond),
            Obtained(RecordedStat.WeaponBlueprintsObtained, ResourceType.WeaponBlueprint),
            Obtained(RecordedStat.BreastplateBlueprintsObtained, ResourceType.BreastplateBlueprint),
            Obtained(RecordedStat.PendantBlueprintsObtained, ResourceType.PendantBlueprint),
            Obtained(RecordedStat.BeltBlueprintsObtained, ResourceType.BeltBlueprint),
            Obtained(RecordedStat.BootsBlueprintsObtained, ResourceType.BootsBlueprint),
            Obtained(RecordedStat.GlovesBlueprintsObtained, ResourceType.GlovesBlueprint),
            Obtained(RecordedStat.SilverKeysObtained, ResourceType.SilverKey),
            Obtained(RecordedStat.GoldenKeysObtained, ResourceType.GoldenKey),
            Obtained(RecordedStat.CoinsObtained, ResourceType.Coin),
        ];
    }

    /// <summary>
    /// Character.Killed is static and would otherwise keep this recorder alive and counting kills
    /// after its run.
    /// </summary>
    public void Dispose()
    {
        Character.Killed -= CountKill;
        _wallet.onEarned -= CountEarned;
    }

    /// <summary>
    /// A type missing from either dictionary adds zero. For example, 12.4 earned and a reward of 30
    /// make 42.4, which becomes 42 before it is both stored and formatted.
    /// </summary>
    private Record Obtained(RecordedStat stat, ResourceType type)
    {
        // Income upgrades pay in fractions, and their sum drifts besides.
        var amount = MathF.Round(_earned.GetValueOrDefault(type) + _levelAsset.levelRewards.GetValueOrDefault(type));
        return new Record(stat, amount, amount.ShortenNumber());
    }

    private void CountKill(Character unit)
    {
        // Whoever is not on the player's team counts as an enemy.
        if (unit.Team == _teamSettings.PlayerTeam)
            _killedAllyCount++;
        else
            _killedEnemyCount++;
    }

    private void CountEarned(ResourceType type, float amount)
    {
        // Other types are dropped here, so the rows for blueprints, keys and coins show the
        // level's reward alone.
        if (type is ResourceType.Redstone or ResourceType.Skull or ResourceType.Stone or ResourceType.Diamond)
            _earned[type] = _earned.GetValueOrDefault(type) + amount;
    }
}
