using Emberdelve.Engine.UI;
using Emberdelve.GameTime;
using Emberdelve.Windows;

namespace Emberdelve.Advertising.Screens;

/// <summary>The notice before an ad break. The game stands still under it, and only the break itself closes it.</summary>
public sealed partial class AdBreakScreen : ScaledAnimatedWindow
{
    private const float ShowAdRemainingTime = InterstitialAdController.AdBreakShowingTime;

    [Inject]
    private readonly GameTimeManager _gameTimeManager = null!;

    private Slider adFillWidget = null!;
    private float _timer = ShowAdRemainingTime;

    protected override void Show(CanvasGroup group)
    {
        base.Show(group);
        SetTimer(ShowAdRemainingTime);
        _gameTimeManager.Stop();
    }

    protected override void Hide(CanvasGroup group)
    {
        base.Hide(group);
        // This is what sets the level going again once the ad has let go of time.
        _gameTimeManager.Play();
    }

    protected override void OnUpdate() => SetTimer(_timer - Time.UnscaledDeltaTime);

    private void SetTimer(float seconds)
    {
        _timer = Math.Max(0, seconds);
        adFillWidget.Value = 1 - _timer / ShowAdRemainingTime;
    }
}
