using Emberdelve.Engine.UI;
using Emberdelve.Tutorials.Overlay;

namespace Emberdelve.Tutorials.Lobby;

/// <summary>The waits that the lobby's tutorials are written in. They run on real time and end with the scene.</summary>
public static class Tutorial
{
    public const float ShowSeconds = 0.33f;
    private const float HideSeconds = 0.1f;

    public static CancellationToken SceneEnd => SceneDirector.Current.Unloading;

    /// <summary>Waits for an event, and for at least one frame.</summary>
    public static async Task WaitForEvent(
        Action<Action> subscribe,
        Action<Action> unsubscribe,
        Action? everyFrame = null
    )
    {
        var isRaised = false;
        Action listener = () => isRaised = true;
        subscribe(listener);
        try
        {
            while (!isRaised)
            {
                await Awaitable.NextFrame(SceneEnd);
                everyFrame?.Invoke();
            }
        }
        finally
        {
            unsubscribe(listener);
        }
    }

    /// <summary>Singles out a marked button until it is clicked, following it while its window still moves.</summary>
    public static async Task WaitForButtonClick(TutorialObjectID id, float rotation, bool inverse)
    {
        var (button, mask) = (TutorialObject.FindButtonWithID(id), TutorialMask.Instance);
        var scrollView = button.Node.FindInParents<ScrollView>();
        scrollView?.IsEnabled = false;
        try
        {
            Aim();
            mask.Show(ShowSeconds);
            await WaitForEvent(listener => button.Clicked += listener, listener => button.Clicked -= listener, Aim);
            mask.Hide(HideSeconds);
        }
        finally
        {
            scrollView?.IsEnabled = true;
        }

        void Aim() => mask.SetUnmask(button.Widget, rotation, inverse);
    }
}
