using Emberdelve.Core;
using Emberdelve.Engine.UI;
using Emberdelve.Hud.Unlocks;
using Emberdelve.Perks;
using Emberdelve.Perks.Window;

namespace Emberdelve.Tutorials.Level;

/// <summary>Points at the perks once the first choice is earned.</summary>
public sealed class OpenPerkTutorial() : OpenWindowTutorial<OpenPerkTutorial, PerksScreen>("perk")
{
    [Inject]
    private readonly PerksScreenButton _perksButton = null!;

    [Inject]
    private readonly PerkActivator _perkActivator = null!;

    [Inject]
    private readonly ConditionalUIController _milestones = null!;

    protected override Widget Target => _perksButton.Widget;

    public static OpenPerkTutorial Build() => new OpenPerkTutorial().Assemble(isHandAbove: true);

    // Digging alone can earn a choice, but the button stays hidden until the first gold is home.
    public override bool IsAvailable() =>
        _perkActivator.ClaimAttempts > 0 && _milestones.IsConditionMet(ICondition.ConditionType.GoldObtained);
}
