/*
 * Turns a level index, counted from 0, into milestone flags, for that level alone or for all
 * levels up to it.
 */
using static Emberdelve.Core.ICondition;

namespace Emberdelve.Hud.Unlocks;

/// <summary>Which milestone comes with which level, by its index over all chapters.</summary>
public static class LevelFlags
{
    public const int EquipmentLevelIndex = 9;

    public static ConditionType At(int totalLevelIndex) =>
        totalLevelIndex switch
        {
            1 => ConditionType.Level2Reached,
            2 => ConditionType.Level3Reached,
            3 => ConditionType.Level4Reached,
            4 => ConditionType.Level5Reached,
            EquipmentLevelIndex => ConditionType.EquipmentSystemUnlocked,
            _ => 0,
        };

    /// <summary>
    /// UpTo(3) joins At(0) to At(3), which gives Level2Reached, Level3Reached and Level4Reached.
    /// Indices above 9 add no flag, hence the cap. The index must be at least 0, since Aggregate
    /// throws on an empty range.
    /// </summary>
    public static ConditionType UpTo(int totalLevelIndex) =>
        Enumerable.Range(0, Math.Min(totalLevelIndex, EquipmentLevelIndex) + 1).Select(At).Aggregate((a, b) => a | b);
}
