namespace Emberdelve.GameTime;

public sealed partial class StatRecorder
{
    /// <summary>What a row of the results is about.</summary>
    public enum RecordedStat
    {
        EnemyKilled,
        AllyKilled,
        TimePast,
        SkullsObtained,
        RedstoneObtained,
        StonesObtained,
        DiamondsObtained,
        WeaponBlueprintsObtained,
        BreastplateBlueprintsObtained,
        PendantBlueprintsObtained,
        BeltBlueprintsObtained,
        BootsBlueprintsObtained,
        GlovesBlueprintsObtained,
        GoldenKeysObtained,
        SilverKeysObtained,
        CoinsObtained,
    }

    /// <summary>One row of the results: its figure, and that figure as it is shown.</summary>
    public readonly record struct Record(RecordedStat Stat, float Value, string ValueText);
}
