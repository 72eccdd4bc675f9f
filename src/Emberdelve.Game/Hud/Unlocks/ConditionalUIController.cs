using Emberdelve.Core;
using Emberdelve.Map.LevelProgress;
using Emberdelve.Settings;

namespace Emberdelve.Hud.Unlocks;

/// <summary>Keeps the milestones that reveal the interface: saves each new one, and tells the scene's widgets.</summary>
public sealed class ConditionalUIController(
    ICondition[] conditions,
    GameState gameState,
    LevelProgressController levels
) : IInitializable, ILateDisposable
{
    public event Action? OnConditionMet;

    public void Initialize()
    {
        foreach (var source in conditions)
            source.OnConditionMet += RegisterConditionMet;

        // The results window raises a level's flag on Continue, which a player who quit there never pressed.
        if (!levels.GetLevelInfo().IsGameScene)
            MarkConditionMet(LevelFlags.UpTo(levels.TotalLevelIndex));
    }

    public void LateDispose()
    {
        foreach (var source in conditions)
            source.OnConditionMet -= RegisterConditionMet;
    }

    public bool IsConditionMet(ICondition.ConditionType flags) =>
        ((ICondition.ConditionType)gameState.DataInstance.conditionsStatus).HasFlag(flags);

    public void MarkConditionMet(ICondition.ConditionType flags) => RegisterConditionMet((int)flags);

    private void RegisterConditionMet(int flags)
    {
        if (IsConditionMet((ICondition.ConditionType)flags))
            return;

        gameState.DataInstance.conditionsStatus |= flags;
        gameState.Save();
        OnConditionMet?.Invoke();
    }
}
