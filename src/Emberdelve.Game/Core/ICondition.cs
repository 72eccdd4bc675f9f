namespace Emberdelve.Core;

/// <summary>A source of the milestones that reveal the interface step by step.</summary>
public interface ICondition
{
    /// <summary>Raised with the bits of a <see cref="ConditionType"/>, as often as the milestone recurs.</summary>
    event Action<int>? OnConditionMet;

    /// <summary>The milestones; the numbers are saved, so they never change.</summary>
    [Flags]
    public enum ConditionType
    {
        TutorialsEnded = 1,
        GoldObtained = 2,
        UpgradeAvailable = 4,
        RedstoneObtained = 8,
        SkullsObtained = 16,
        StoneObtained = 32,
        Level3Reached = 64,
        Level2Reached = 128,
        Level5Reached = 256,
        Level4Reached = 512,
        EquipmentSystemUnlocked = 1024,
    }
}
