using Emberdelve.Engine.UI;
using Emberdelve.Theme;
using Emberdelve.Tutorials.Overlay;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.Tutorials.Level;

/// <summary>A tutorial that dims the level and leaves one button of its interface to press.</summary>
public abstract class ButtonTutorial<T>(string clips) : NarratedTutorial<T>(clips)
    where T : ButtonTutorial<T>
{
    private const float HoleMargin = Spacing.Wide;

    private readonly Widget unmask = Box(0, 0).Named("Hole").Hidden();

    protected abstract Widget Target { get; }

    protected override Vector2 Goal => Target.ScreenRect.Centre;

    public override void HandleCursorAppear()
    {
        base.HandleCursorAppear();
        unmask.SetActive(true);
    }

    /// <param name="isHandAbove">For a button at the foot of the screen, which has no room below it.</param>
    protected T Assemble(bool isHandAbove)
    {
        tutorialCursor.ComesFromAbove = isHandAbove;
        var opening = Layer("Opening").Stretched(HoleMargin);
        return Mount(
            unmask.Holding(opening),
            Dimming.Around(unmask),
            Dimming.Guarding(opening),
            bubbleText,
            tutorialCursor
        );
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        unmask.Size = Target.Size + new Vector2(2 * HoleMargin);
        unmask.Position = new Vector3(Goal, 0);
    }
}
