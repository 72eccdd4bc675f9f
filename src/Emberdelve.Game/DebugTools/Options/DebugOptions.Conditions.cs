/*
 * Raises or clears the flags that unlock parts of the interface. Raising goes through the scene's
 * ConditionalUIController, while the reset writes the saved state directly.
 */
using System.ComponentModel;
using Emberdelve.Hud.Unlocks;
using Emberdelve.Settings;
using static Emberdelve.Core.ICondition;

namespace Emberdelve.DebugTools.Options;

public sealed partial class DebugOptions
{
    private const string Conditions = "Conditions";

    [Inject]
    private readonly GameState _conditionsGameState = null!;

    [Category(Conditions)]
    public void UnlockEquipmentSystem() => Raise(ConditionType.EquipmentSystemUnlocked);

    [Category(Conditions)]
    public void UnlockAllConditions() => Raise(Enum.GetValues<ConditionType>());

    /// <summary>Nothing is told: each widget shows the change when it next reads the flags.</summary>
    [Category(Conditions)]
    public void ResetAllConditions()
    {
        // Zero clears all flags at once, and the save makes that last.
        _conditionsGameState.DataInstance.conditionsStatus = 0;
        _conditionsGameState.Save();
    }

    private static void Raise(params ConditionType[] flags)
    {
        // Looked up at each call, because these options outlive scenes and a scene may have no
        // controller.
        if (SceneDirector.Container.TryResolve<ConditionalUIController>() is { } keeper)
            Array.ForEach(flags, keeper.MarkConditionMet);
        else
            Warn("ConditionalUIController не забинден в этой сцене.");
    }
}
