/*
 * Shows the button according to the unlock controller, not to what can be afforded at the moment.
 * Conditions that the registry raises are marked there, and the visibility is then read back.
 */
using Emberdelve.Core;
using Emberdelve.Engine.UI;
using Emberdelve.Hud.Unlocks;
using Emberdelve.Theme;

namespace Emberdelve.Upgrades.Window;

/// <summary>The level's way to the upgrades. It appears the first time one can be afforded.</summary>
public sealed class GameplayUpgradesScreenButton(Button button, Node indicator)
    : UpgradesScreenButton(button, indicator)
{
    [Inject]
    private readonly ConditionalUIController _unlocks = null!;

    public static GameplayUpgradesScreenButton Build()
    {
        var indicator = Kit.Badge();
        var button = Kit.MenuButton("ui/upgrade", "upgrades.button", Tone.Go)
            .Holding(indicator)
            .Named("Upgrades")
            .Wide(Sizes.WideMenuButton);
        return new GameplayUpgradesScreenButton(button, indicator.Node).On(button);
    }

    protected override void OnCreated()
    {
        Registry.OnConditionMet += UpdateViewsVisibility;
        // Sets the visibility at once from what is already marked; otherwise the button would wait
        // for the registry's next report.
        UpdateViewsVisibility(0);
    }

    protected override void OnDestroyed() => Registry.OnConditionMet -= UpdateViewsVisibility;

    private void UpdateViewsVisibility(int raised)
    {
        // The registry raises the condition once for each affordable upgrade, so this can run
        // several times in one check.
        _unlocks.MarkConditionMet((ICondition.ConditionType)raised);
        Node.SetActive(_unlocks.IsConditionMet(ICondition.ConditionType.UpgradeAvailable));
    }
}
