/*
 * Keeps the perks button in step with the activator: its bar shows the experience, its badge the
 * number of claims, and rays shine behind it while there is one to use. OnCreated subscribes to
 * the activator's two events, one for progress and one for unlock conditions, and then runs both
 * handlers once.
 */
using Emberdelve.Core;
using Emberdelve.Engine.UI;
using Emberdelve.Hud.Unlocks;
using Emberdelve.Theme;
using Emberdelve.Windows;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.Perks.Window;

/// <summary>Opens the perks window, and shows the claims and the way to the next. It appears with the first gold.</summary>
public sealed class PerksScreenButton(
    Button button,
    Slider progressSlider,
    Label attemptsCount,
    Node indicatorGameObject,
    Node particles
) : Component
{
    private const float ProgressHeight = 30;

    [Inject]
    private readonly WindowDispatcher _windowDispatcher = null!;

    [Inject]
    private readonly PerkActivator _activator = null!;

    [Inject]
    private readonly ConditionalUIController _unlocks = null!;

    public static PerksScreenButton Build()
    {
        var (progress, claims, rays) = (
            Kit.Bar(Tone.Gold, ProgressHeight),
            Kit.Badge(),
            Kit.Rays(Sizes.WideMenuButton * 2)
        );
        var button = Kit.MenuButton(
                Tone.Perk,
                Picture("ui/perk", Sizes.Icon + Spacing.Tight),
                Translated(Lettering.Small, "common.perks"),
                progress,
                claims
            )
            .Named("Perks")
            .Wide(Sizes.WideMenuButton);
        // The badge is passed twice, as the label to write to and as the node to switch on and
        // off. The rays are listed before the button so that they lie behind it.
        return new PerksScreenButton(button, progress, claims, claims.Node, rays.Node).On(
            Box(Sizes.WideMenuButton, Sizes.MenuButton, rays, button)
        );
    }

    public void UpdateState()
    {
        var perkAvailable = _activator.ClaimAttempts > 0;
        progressSlider.Value = _activator.NormalizedCurrentExp;
        // The count is written even when it is 0; the badge that holds it is switched off just
        // below.
        attemptsCount.Text = $"{_activator.ClaimAttempts}";
        indicatorGameObject.SetActive(perkAvailable);
        particles.SetActive(perkAvailable);
    }

    /// <summary>
    /// Records whichever condition was raised, but only GoldObtained decides whether the button is
    /// seen. The subscription does not depend on the node being active, so a hidden button still
    /// hears the event that brings it back.
    /// </summary>
    public void UpdateViewsVisibility(int raised)
    {
        _unlocks.MarkConditionMet((ICondition.ConditionType)raised);
        Node.SetActive(_unlocks.IsConditionMet(ICondition.ConditionType.GoldObtained));
    }

    protected override void OnCreated()
    {
        button.Clicked += _windowDispatcher.Open<PerksScreen>;
        _activator.OnUpdated += UpdateState;
        _activator.OnConditionMet += UpdateViewsVisibility;
        // The events only tell of later changes, so the present state has to be read here.
        UpdateState();
        UpdateViewsVisibility(0);
    }
}
