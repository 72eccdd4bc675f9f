using Emberdelve.Characters;
using Emberdelve.Engine.Storage;
using Emberdelve.Hud.Results;
using Emberdelve.Map.LevelProgress;
using Emberdelve.Telemetry;
using Emberdelve.Windows;

namespace Emberdelve.GameTime;

/// <summary>Ends the level once the last enemy is gone. There is no way to lose.</summary>
public sealed class LvlFinishObserver : Component
{
    [Inject]
    private readonly LevelProgressController _levelProgressController = null!;

    [Inject]
    private readonly TeamSettings _teamSettings = null!;

    [Inject]
    private readonly LevelStartObserver _levelStartObserver = null!;

    [Inject]
    private readonly GameTimeManager _timeManager = null!;

    [Inject]
    private readonly StatRecorder _statRecorder = null!;

    [Inject]
    private readonly WindowDispatcher _windowDispatcher = null!;

    static LvlFinishObserver() => ProcessState.OnReset(() => LevelEnded = null);

    /// <summary>Raised last of all, when game time has stopped.</summary>
    public static event Action? LevelEnded;

    /// <summary>Raised once the win is paid and saved.</summary>
    public event Action? onEnd;

    public bool IsEnded { get; private set; }

    public List<LevelResult.Data> GetResults() =>
        _statRecorder
            .GetRecords()
            .ConvertAll(record => new LevelResult.Data(record.Stat, record.ValueText, record.Value));

    protected override void OnEnabled() => Character.Killed += HandleKill;

    protected override void OnDisabled() => Character.Killed -= HandleKill;

    protected override void OnQuit() => _levelStartObserver.ReportFinish("game_closed");

    private void HandleKill(Character unit) => StartRoutine(TestForWinAfter(unit));

    private IEnumerator<Wait> TestForWinAfter(Character unit)
    {
        // The dead still count as standing until their object is gone.
        yield return Wait.Until(() => unit.IsDestroyed);
        if (!IsEnded && Character.OffTeams(_teamSettings.PlayerTeam.Enemies).Length == 0)
            Finish();
    }

    private void Finish()
    {
        // The rewards and the unlocked level reach the disk together or not at all.
        using var hold = Preferences.HoldFlushes();

        _levelStartObserver.ReportFinish("win");
        AnalyticsManager.SendLevelMilestone(_levelProgressController.GetLevelInfo().LevelNumber);
        IsEnded = true;

        // The window reads the statistics as it opens, before the rewards are paid.
        _windowDispatcher.Open<LvlResultsScreen>();
        _levelProgressController.FinishLevel();
        onEnd?.Invoke();
        _timeManager.Stop();
        LevelEnded?.Invoke();
    }
}
