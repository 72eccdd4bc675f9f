namespace Emberdelve.Telemetry.Milestones;

/// <summary>The wins that tell the attribution service a player has stayed.</summary>
public static class LevelMilestones
{
    public const string TutorialCompleted = "tutorial_completed";
    public const string ThirdLevelCompleted = "3rd_level_completed";

    public static string? EventForWonLevel(int levelNumber) =>
        levelNumber switch
        {
            2 => TutorialCompleted,
            3 => ThirdLevelCompleted,
            _ => null,
        };
}
