using Emberdelve.Map.LevelProgress;

namespace Emberdelve.DebugTools.LevelTest;

/// <summary>Starts an automatic run of a level from the lobby. The level progress stays where the run puts it.</summary>
public sealed class LevelTestBot : Component
{
    [Inject]
    private readonly ResourceAnalyzer _analyzer = null!;

    [Inject]
    private readonly BotUpgradePayload _payload = null!;

    [Inject]
    private readonly LevelExecutor _executor = null!;

    [Inject]
    private readonly LevelProgressController _levelProgress = null!;

    /// <param name="globalLevelIndex">Counted over all chapters, from 0.</param>
    public void RunWithLevelIndex(int globalLevelIndex)
    {
        Logger.Info($"[Bot] Starting test for level {globalLevelIndex}");
        _payload.Summary = _analyzer.AnalyzeUntilLevel(globalLevelIndex);
        _levelProgress.TotalLevelIndex = globalLevelIndex;
        _payload.TargetLevelIndex = globalLevelIndex;
        _payload.IsBotSession = true;
        _executor.PlayLevel(globalLevelIndex);
    }
}
