namespace Emberdelve.DebugTools.LevelTest;

/// <summary>Carries an automatic run from the lobby into the level. It is never saved.</summary>
public sealed class BotUpgradePayload
{
    private const int NoLevel = -1;

    /// <summary>What a player would have collected before the level.</summary>
    public ResourceSummary? Summary { get; set; }

    /// <summary>Counted over all chapters, from 0.</summary>
    public int TargetLevelIndex { get; set; } = NoLevel;

    public bool IsBotSession { get; set; }

    public void Clear() => (Summary, TargetLevelIndex, IsBotSession) = (null, NoLevel, false);
}
