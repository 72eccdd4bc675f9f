/*
 * Initialize tells the load-time tracker and the frame tracker which level is ready, then passes
 * wins, mined blocks and enabled characters on to the frame tracker until Dispose ends the
 * measuring.
 */
using Emberdelve.Characters;
using Emberdelve.GameTime;
using Emberdelve.Map;
using Emberdelve.Map.Blocks;
using Emberdelve.Map.LevelProgress;
using Emberdelve.Telemetry.Loading;

namespace Emberdelve.Telemetry.Performance;

/// <summary>Starts the measuring of frames when a level's map is ready, and ends it with the scene.</summary>
public sealed class LevelPerfScope(
    LevelPerfTracker perf,
    LoadTimeTracker loading,
    LevelProgressController levels,
    LvlFinishObserver finish,
    BlockBreakFactHandler blocks
) : IMapInitializable, IDisposable
{
    public void Initialize()
    {
        var level = levels.GetLevelInfo().LevelNumber;
        loading.NoteLevelReady(level);
        perf.BeginLevel(level);

        finish.onEnd += perf.MarkLevelWon;
        blocks.OnBlockMined += _ => perf.NoteBlock();
        Character.Enabled += OnCharacterEnabled;
    }

    public void Dispose()
    {
        // Character.Enabled is static, so a handler left on it would keep this scope reachable
        // after its scene.
        Character.Enabled -= OnCharacterEnabled;
        perf.EndLevel();
    }

    private void OnCharacterEnabled(Character character) => perf.NoteSpawn();
}
