/*
 * Checks two upgrade-screen controls on a bare canvas in a booted game. Each test builds a
 * control, has Show put it on the canvas, then clicks it and reads the outcome.
 */
using Emberdelve.Engine.UI;
using Emberdelve.Upgrades.Controls;
using Emberdelve.Windows;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.Game.Tests.Upgrades;

public sealed class ControlsTests
{
    [Fact]
    public void A_tab_rises_by_a_twentieth_of_its_height_while_it_is_on()
    {
        using var game = TestGame.Boot();
        var tab = Show(TabToggle.Build("common.shop"));

        game.Click("common.shop").Run(0.3f);
        Assert.Equal(tab.Widget.Size.Y / 20, tab.RectTransform.AnchoredPosition.Y, precision: 3);

        game.Click("common.shop").Run(0.3f);
        Assert.Equal(0, tab.RectTransform.AnchoredPosition.Y);
    }

    [Fact]
    public void A_buy_button_answers_only_in_its_active_look()
    {
        using var game = TestGame.Boot();
        var (button, clicks) = (Show(UpgradeButton.Build("common.take")), 0);
        button.OnClick += () => clicks++;

        game.Click("common.take");
        button.Interactable = false;
        // Clicks the spot the button covers, so the count stays at 1 only because the button
        // itself refuses.
        game.Click(button.Widget.ScreenRect.Centre);

        Assert.Equal(1, clicks);
    }

    private static T Show<T>(T control)
        where T : Component
    {
        // The lambda captures the caller's control, so the instance on the canvas is the one
        // handed back to the test.
        new Template(() => ScreenCanvas("Test", CanvasOrder.Popups, control).Node).Instantiate();
        return control;
    }
}
