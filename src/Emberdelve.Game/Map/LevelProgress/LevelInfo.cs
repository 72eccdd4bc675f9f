namespace Emberdelve.Map.LevelProgress;

/// <summary>The current level as analytics reports it.</summary>
/// <param name="LevelNumber">The furthest level over all chapters, from 1; outside a level, always 1.</param>
/// <param name="TotalLevel">Despite its name, the selected level's index within its chapter.</param>
public readonly record struct LevelInfo(
    int Chapter,
    int LevelNumber,
    string LevelString,
    int TotalLevel,
    bool IsGameScene
);
