using Emberdelve.Advertising;
using Emberdelve.Engine.UI;
using Emberdelve.GameTime;
using Emberdelve.Hud.Curtain;
using Emberdelve.Settings;
using Emberdelve.Windows;

namespace Emberdelve.Hud.Options;

/// <summary>The sound switches, the legal links and the way out of a level. The game stands still behind it.</summary>
public sealed partial class SettingsScreen : ScaledAnimatedWindow, IAdUnavailableUIWindow
{
    [Inject]
    private readonly ProjectSettings _projectSettings = null!;

    [Inject]
    private readonly SettingsState _settingsState = null!;

    [Inject]
    private readonly LevelStartObserver _levelStartObserver = null!;

    [Inject]
    private readonly GameTimeManager _gameTimeManager = null!;

    static SettingsScreen() => ProcessState.OnReset(() => LeftTheLevel = null);

    /// <summary>Raised behind the closed curtain, once the lobby has begun to load.</summary>
    public static event Action? LeftTheLevel;

    protected override void OnCreated()
    {
        base.OnCreated();
        exitSection.SetActive(_projectSettings.gameScene.IsActive);
        exitButton.Clicked += LeaveLevel;

        // The toggles' audio links wake after this and have the last word, so a saved mute is never overwritten.
        musicToggle.SetValue(_settingsState.musicActive);
        sfxToggle.SetValue(_settingsState.sfxActive);
        musicToggle.onValueChanged += isOn => _settingsState.musicActive = isOn;
        sfxToggle.onValueChanged += isOn => _settingsState.sfxActive = isOn;
    }

    protected override void Show(CanvasGroup group)
    {
        base.Show(group);
        _gameTimeManager.Stop();
    }

    protected override void Hide(CanvasGroup group)
    {
        base.Hide(group);
        _gameTimeManager.Play();
    }

    private void LeaveLevel()
    {
        if (CloudLoadingScreen.Instance.IsMoving)
            return;

        _levelStartObserver.ReportFinish("leave");
        CloudLoadingScreen.Instance.MoveIn(() =>
        {
            SceneDirector.Load(_projectSettings.mainMenuScene);
            LeftTheLevel?.Invoke();
        });
    }
}
