/*
 * Supplies the button and the condition for starting; the base classes do the dimming, the
 * pointing and the ending.
 */
using Emberdelve.Engine.UI;
using Emberdelve.Upgrades;
using Emberdelve.Upgrades.Window;

namespace Emberdelve.Tutorials.Level;

/// <summary>Points at the upgrades once the first of them can be paid for.</summary>
public sealed class OpenUpgradeTutorial() : OpenWindowTutorial<OpenUpgradeTutorial, UpgradesScreen>("upgrade")
{
    [Inject]
    private readonly UpgradesRegistry _upgradesRegistry = null!;

    [Inject]
    private readonly GameplayUpgradesScreenButton lobbyUpgradeScreenButton = null!;

    protected override Widget Target => lobbyUpgradeScreenButton.Widget;

    public static OpenUpgradeTutorial Build() => new OpenUpgradeTutorial().Assemble(isHandAbove: true);

    /// <summary>
    /// The button must also be showing, because the hole in the dimming and the hand are placed by
    /// its position on screen.
    /// </summary>
    public override bool IsAvailable() => _upgradesRegistry.AvailableUpgrades.Count > 0 && Target.IsActiveInHierarchy;
}
