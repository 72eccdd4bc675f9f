/*
 * Puts an icon button on screen that opens the settings window, and ties its visibility to the
 * Level2Reached condition. Visibility is worked out afresh at creation and after each reported
 * condition.
 */
using Emberdelve.Core;
using Emberdelve.Engine.UI;
using Emberdelve.Hud.Unlocks;
using Emberdelve.Theme;
using Emberdelve.Windows;

namespace Emberdelve.Hud.Options;

/// <summary>Opens the settings. It appears with the second level.</summary>
public sealed class SettingsScreenButton(Button button) : Component
{
    [Inject]
    private readonly WindowDispatcher _windowDispatcher = null!;

    [Inject]
    private readonly ConditionalUIController _conditionalUIController = null!;

    public static SettingsScreenButton Build()
    {
        var button = Kit.IconButton("ui/settings", Tone.Quiet).Named("Settings");
        return new SettingsScreenButton(button).On(button);
    }

    protected override void OnCreated()
    {
        button.Clicked += _windowDispatcher.Open<SettingsScreen>;
        _conditionalUIController.OnConditionMet += UpdateVisibility;
        // The event tells only of later changes, so a condition already met has to be read here.
        UpdateVisibility();
    }

    private void UpdateVisibility() =>
        Node.SetActive(_conditionalUIController.IsConditionMet(ICondition.ConditionType.Level2Reached));
}
