using Emberdelve.Core.Motion;
using Emberdelve.Engine.UI;
using Emberdelve.Theme;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.Upgrades.Controls;

/// <summary>A tab that rises a little and fades to its active look when it is switched on, on game time.</summary>
public sealed class TabToggle(CanvasGroup activeGroup, CanvasGroup inactiveGroup) : Toggle
{
    private const float TransitionDuration = 0.2f;

    /// <summary>How much taller the tab grows, as a share of its height; its middle rises by half of that.</summary>
    private const float SlideOutRange = 0.1f;

    /// <summary>The part that slides, with both looks on it.</summary>
    public Widget RectTransform { get; } = Layer("Slide", inactiveGroup, activeGroup).Stretched();

    public static TabToggle Build(string term, string? icon = null)
    {
        Kit.TabFace(term, icon, isSelected: true).Grouped(out var active);
        Kit.TabFace(term, icon, isSelected: false).Grouped(out var inactive);
        var tab = new TabToggle(active, inactive);
        return tab.On(Layer(term, tab.RectTransform).Tall(Sizes.ButtonHeight).Catching());
    }

    public void DoStateTransition()
    {
        StopAllRoutines();
        if (IsRunning)
            StartRoutine(Easing.Routine(TransitionDuration, ShowTransition));
        else
            ShowTransition(1);
    }

    protected override void OnCreated()
    {
        ValueChanged += _ => DoStateTransition();
        ShowTransition(1);
    }

    private void ShowTransition(float progress)
    {
        var growth = new Vector2(0, IsOn ? this.Widget.Size.Y * SlideOutRange * progress : 0);
        (RectTransform.ExtraSize, RectTransform.AnchoredPosition) = (growth, growth / 2);
        activeGroup.Alpha = IsOn ? progress : 1 - progress;
        inactiveGroup.Alpha = 1 - activeGroup.Alpha;
    }
}
