/*
 * Carries a press through three waits before the game scene loads: the curtain must be free to
 * move, then finish moving in, and then the purchases service must be initialized.
 */
using Emberdelve.Engine.UI;
using Emberdelve.Hud.Curtain;
using Emberdelve.Purchases;
using Emberdelve.Settings;
using Emberdelve.Theme;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.Lobby;

/// <summary>Closes the curtain and starts the selected level.</summary>
public sealed class PlayButtonView(Button button) : Component
{
    public const float Width = 620;

    [Inject]
    private readonly ProjectSettings _projectSettings = null!;

    [Inject]
    private readonly PurchasesService _purchasesService = null!;

    public static PlayButtonView Build()
    {
        var button = Kit.Button(Tone.Go, Picture("ui/play", Sizes.Touch), Translated(Lettering.Hero, "common.play"))
            .Named("Play")
            .Sized(Width, Sizes.MenuButton);
        return new PlayButtonView(button).On(button);
    }

    protected override void OnCreated() => button.Clicked += Play;

    /// <summary>
    /// While the curtain moves or its clouds cover the screen a press does nothing, so a quick
    /// second press can't start a second load.
    /// </summary>
    private void Play()
    {
        if (CloudLoadingScreen.Instance is { IsMoving: false, IsCloudsOnScreen: false } curtain)
            curtain.MoveIn(() => _purchasesService.WhenInitialized(LoadLevel));
    }

    /// <summary>
    /// Runs last in the chain, behind the closed curtain, which hides the change of scene.
    /// </summary>
    private void LoadLevel() => SceneDirector.Load(_projectSettings.gameScene);
}
