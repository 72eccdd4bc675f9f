/*
 * Moves the level progress, kills all units, and rebuilds the player's resources for the current
 * level. The last uses ResourceAnalyzer for the estimate and shares it with the bot through
 * BotUpgradePayload.
 */
using System.ComponentModel;
using Emberdelve.Characters;
using Emberdelve.DebugTools.LevelTest;
using Emberdelve.Map.LevelProgress;
using Emberdelve.Settings;

namespace Emberdelve.DebugTools.Options;

public sealed partial class DebugOptions
{
    private const string Levels = "Level managment";

    [Inject]
    private readonly LevelProgressController _levelProgressController = null!;

    [Inject]
    private readonly GameSettings _gameSettings = null!;

    [Inject]
    private readonly ProgressState _resourcesProgressState = null!;

    [Inject]
    private readonly BotUpgradePayload _botUpgradePayload = null!;

    [Category(Levels)]
    public int CurrentTotalLevelIndex
    {
        get => _levelProgressController.TotalLevelIndex;
        set => _levelProgressController.TotalLevelIndex = value;
    }

    /// <summary>Both teams.</summary>
    [Category(Levels)]
    public void KillAll()
    {
        // Works on a copy, because a kill may change the set of enabled units during the loop.
        foreach (var unit in Character.EnabledInstances.ToArray())
            unit.Kill();
    }

    /// <summary>Takes away all perks, upgrades and resources, and gives what the earlier levels are thought to yield.</summary>
    [Category(Levels)]
    public void GetResources()
    {
        // A negative index counts as 0, which grants nothing.
        var index = Math.Max(0, CurrentTotalLevelIndex);
        var summary = new ResourceAnalyzer(_gameSettings).AnalyzeUntilLevel(index);
        _botUpgradePayload.Summary = summary;
        _botUpgradePayload.TargetLevelIndex = index;
        // The payload is filled as for a bot run, but marked as not being one.
        _botUpgradePayload.IsBotSession = false;

        _resourcesProgressState.DataInstance.Clear();
        _resourcesProgressState.Set(_resourcesProgressState.DataInstance);
        // Must follow the clear, which would otherwise take the granted amounts away again. The
        // save comes last and so keeps them.
        summary.PourInto(_obtainableResourcesManager);
        CurrentTotalLevelIndex = index;
        _resourcesProgressState.Save();
        Say($"Granted resources for completed levels with total index < {index}.");
    }
}
