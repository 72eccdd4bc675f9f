/*
 * Fills the results window when it is shown and handles its two buttons. Show matches recorded
 * rows to the result lines and names the level. The advert button grants diamonds through a
 * callback that may come after the window is gone. The continue button closes the curtain first,
 * and behind it reports a level flag, if there is one, and loads the main menu.
 */
using Emberdelve.Advertising;
using Emberdelve.Core;
using Emberdelve.Engine.Localisation;
using Emberdelve.Engine.UI;
using Emberdelve.GameTime;
using Emberdelve.Hud.Curtain;
using Emberdelve.Hud.FlyIns;
using Emberdelve.Hud.Unlocks;
using Emberdelve.Map.LevelProgress;
using Emberdelve.Settings;
using Emberdelve.Wallet;
using Emberdelve.Windows;

namespace Emberdelve.Hud.Results;

/// <summary>The window of a won level: what happened, what it paid, and the way on to the lobby.</summary>
public sealed partial class LvlResultsScreen : ScaledAnimatedWindow, ICondition, IAdUnavailableUIWindow
{
    /// <summary>
    /// Used for both the button's label and the grant, so the promise and the payment stay equal.
    /// </summary>
    private const int RewardAdDiamondsAmount = 10;

    /// <summary>The chapter and the level, as "1 - 2".</summary>
    private static readonly Phrase Completed = new("Level {0} completed", "0");

    [Inject]
    private readonly ProjectSettings _projectSettings = null!;

    [Inject]
    private readonly LvlFinishObserver _lvlFinishObserver = null!;

    [Inject]
    private readonly LevelProgressController _levelProgressController = null!;

    [Inject]
    private readonly GameTimeManager _timeManager = null!;

    [Inject]
    private readonly ResourceAttraction _attraction = null!;

    [Inject]
    private readonly GameState _gameState = null!;

    [Inject]
    private readonly RewardAdAdapter _rewardAdAdapter = null!;

    [Inject]
    private readonly GameResourcesManager _obtainableResourcesManager = null!;

    public event Action<int>? OnConditionMet;

    protected override void OnCreated()
    {
        base.OnCreated();
        continueButton.Clicked += LoadMainMenu;
        getDiamondsForAdButton.Node.SetActive(_gameState.DataInstance.gameIsRatedOrRateScreenIsClosed);
        getDiamondsForAdButton.Clicked += HandleGetDiamondsForAd;
    }

    // The window opens before the win moves the progress on, so the selected level is still the one just won.
    protected override void Show(CanvasGroup group)
    {
        base.Show(group);
        var rows = _lvlFinishObserver.GetResults();
        foreach (var line in resultTexts)
        {
            // Hidden first, so a line without a row in this result does not keep an earlier state.
            // A row with value 0 fills the line but leaves it hidden.
            line.Node.SetActive(false);
            foreach (var row in rows.Where(row => row.stat == line.StatType))
            {
                line.SetResult(row);
                line.Node.SetActive(row.value > 0);
            }
        }

        var progress = _levelProgressController.LevelProgress;
        // Indices count from zero: chapter 0 and level 1 read "1 - 2".
        var level = $"{progress.SelectedChapterIndex + 1} - {progress.SelectedLevelIndex + 1}";
        lvlText.Text = Completed.Get(level);
    }

    private void HandleGetDiamondsForAd()
    {
        // Measured before the advert, because by the time of the reward the button is hidden and
        // the window may be destroyed.
        var from = ResourceAttraction.CenterOf(getDiamondsForAdButton.Widget);
        // The button goes only if the advert was accepted; after a refusal it stays for another
        // try.
        if (_rewardAdAdapter.TryShowRewardAd(() => GrantDiamonds(from), "win_reward"))
            getDiamondsForAdButton.Node.SetActive(false);
    }

    private void GrantDiamonds(Vector3 from)
    {
        // The wallet is credited before any animation, so the reward does not depend on the
        // window. The returned amount is what the icons show.
        var credited = _obtainableResourcesManager.AddPersistentResource(
            ResourceType.Diamond,
            RewardAdDiamondsAmount,
            ignoreCap: true
        );
        // A destroyed window can no longer serve as the animation's node, so the icons then play
        // without a source.
        if (IsDestroyed)
            _attraction.Play(ResourceType.Diamond, credited, source: null);
        else
            _attraction.Play(ResourceType.Diamond, credited, from, Node);
    }

    private void LoadMainMenu()
    {
        _timeManager.Play();
        if (CloudLoadingScreen.Instance.IsMoving)
            return;

        CloudLoadingScreen.Instance.MoveIn(() =>
        {
            // Only a level with a nonzero flag raises the event, and it does so before the scene
            // load is requested.
            if (LevelFlags.At(_levelProgressController.TotalLevelIndex) is not 0 and var flag)
                OnConditionMet?.Invoke((int)flag);

            SceneDirector.Load(_projectSettings.mainMenuScene);
        });
    }
}
