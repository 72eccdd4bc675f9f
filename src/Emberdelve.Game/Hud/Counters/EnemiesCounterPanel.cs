/*
 * Keeps the number in step with the map's spawned enemies. Characters being enabled or disabled
 * only mark the text stale, and OnLateUpdate recounts once for all of them. Visibility is
 * separate: Initialize checks the tutorial condition and then follows the controller's event until
 * the level ends.
 */
using Emberdelve.Characters;
using Emberdelve.Core;
using Emberdelve.Engine.UI;
using Emberdelve.GameTime;
using Emberdelve.Hud.Unlocks;
using Emberdelve.Map;
using Emberdelve.Theme;

namespace Emberdelve.Hud.Counters;

/// <summary>How many enemies are left. It shows once the first tutorials are over, and goes when the level is won.</summary>
public sealed class EnemiesCounterPanel(Label counterText) : Component, IMapInitializable
{
    private const float Width = 220;

    [Inject]
    private readonly MapFacade _mapFacade = null!;

    [Inject]
    private readonly ConditionalUIController _conditionalUIController = null!;

    private bool _isStale;

    public static EnemiesCounterPanel Build()
    {
        var counter = Kit.Counter("units/devil", Width).Named("EnemiesCounter").Hidden();
        return new EnemiesCounterPanel(counter.Label).On(counter);
    }

    public void Initialize()
    {
        // The condition may have been met already, in which case waiting for the event alone could
        // leave the counter hidden.
        UpdateViewsVisibility();
        _conditionalUIController.OnConditionMet += UpdateViewsVisibility;
    }

    protected override void OnEnabled()
    {
        Character.Enabled += NoteChange;
        Character.Disabled += NoteChange;
        LvlFinishObserver.LevelEnded += HideForGood;
        // Changes were not noted while the panel was disabled, so the old count cannot be relied
        // on.
        UpdateText();
    }

    // A crowd comes and goes by the dozen, and one count a frame is enough.
    protected override void OnLateUpdate()
    {
        if (_isStale)
            UpdateText();
    }

    protected override void OnDisabled()
    {
        Character.Enabled -= NoteChange;
        Character.Disabled -= NoteChange;
        LvlFinishObserver.LevelEnded -= HideForGood;
    }

    private void NoteChange(Character unit) => _isStale = true;

    private void UpdateText() => (counterText.Text, _isStale) = ($"{_mapFacade.SpawnedEnemies.Length}", false);

    private void UpdateViewsVisibility() =>
        Node.SetActive(_conditionalUIController.IsConditionMet(ICondition.ConditionType.TutorialsEnded));

    private void HideForGood()
    {
        // Without this, a condition met later would run the visibility check again and bring the
        // panel back.
        _conditionalUIController.OnConditionMet -= UpdateViewsVisibility;
        Node.SetActive(false);
    }
}
