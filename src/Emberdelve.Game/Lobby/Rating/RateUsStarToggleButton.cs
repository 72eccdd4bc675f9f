/*
 * Shows one of two stacked pictures, empty or lit, and tells its listeners when a press has
 * flipped it.
 */
using Emberdelve.Engine.UI;
using Emberdelve.Theme;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.Lobby.Rating;

/// <summary>One star of the rating, which a press lights or puts out.</summary>
public sealed class RateUsStarToggleButton(Button button, Node offWidget, Node onWidget) : Component
{
    private const float Size = 150;

    private bool _isToggled;

    public event Action<bool>? OnToggle;

    public bool IsToggled
    {
        get => _isToggled;
        set => SetToggleState(value);
    }

    public static RateUsStarToggleButton Build()
    {
        // The lit picture starts hidden to match a state that starts as false.
        var (off, on) = (Picture("ui/star-empty", Size), Picture("ui/star", Size).Hidden());
        var button = Kit.Pressable(Box(Size, Size, off, on));
        return new RateUsStarToggleButton(button, off.Node, on.Node).On(button);
    }

    /// <summary>
    /// Doesn't raise OnToggle, so a listener may set the stars from inside its handler without
    /// setting off another round of events.
    /// </summary>
    public void SetToggleState(bool isLit)
    {
        _isToggled = isLit;
        onWidget.SetActive(isLit);
        offWidget.SetActive(!isLit);
    }

    protected override void OnCreated() => button.Clicked += Toggle;

    /// <summary>
    /// The state changes before the event, so listeners receive the new value.
    /// </summary>
    private void Toggle()
    {
        IsToggled = !IsToggled;
        OnToggle?.Invoke(IsToggled);
    }
}
