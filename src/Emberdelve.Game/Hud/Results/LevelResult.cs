/*
 * Ties a widget to one recorded statistic, so that the results window can match it with a Data row
 * and pass that row to SetResult.
 */
using Emberdelve.GameTime;

namespace Emberdelve.Hud.Results;

/// <summary>One line of the results window.</summary>
public abstract class LevelResult(StatRecorder.RecordedStat statType) : Component
{
    public StatRecorder.RecordedStat StatType => statType;

    public abstract void SetResult(Data row);

    public readonly record struct Data(StatRecorder.RecordedStat stat, string resultValue, float value);
}
