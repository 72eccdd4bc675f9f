using Emberdelve.Map.LevelProgress;
using Emberdelve.Telemetry;

namespace Emberdelve.GameTime;

/// <summary>Counts and reports the start of a level, and times the run for the report of its end.</summary>
public sealed class LevelStartObserver(LevelProgressController levelProgress) : IInitializable, ITickable
{
    private float _timerInternal;

    /// <summary>Whole seconds of game time since the scene began.</summary>
    public int Timer { get; private set; }

    public void Initialize()
    {
        var level = levelProgress.GetLevelInfo();
        if (!level.IsGameScene)
            return;

        levelProgress.LevelProgress.IncreaseLevelStartAmount();
        AnalyticsManager.SendLevelStartEvent(level.LevelNumber, level.LevelString, level.TotalLevel);
    }

    public void Tick()
    {
        _timerInternal += Time.DeltaTime;
        if (_timerInternal <= 1)
            return;

        Timer++;
        _timerInternal = 0;
    }

    /// <summary>Reports how the run ended: "win", "leave" or "game_closed".</summary>
    public void ReportFinish(string result)
    {
        var level = levelProgress.GetLevelInfo();
        AnalyticsManager.SendLevelFinishEvent(level.LevelNumber, level.TotalLevel, result, Timer);
    }
}
