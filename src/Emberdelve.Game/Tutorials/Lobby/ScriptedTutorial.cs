using Emberdelve.Engine.UI;
using Emberdelve.Hud;
using Emberdelve.Purchases.Shop;
using Emberdelve.Tutorials.Overlay;
using Emberdelve.Windows;

namespace Emberdelve.Tutorials.Lobby;

/// <summary>A tutorial that walks the player through the lobby's windows, one press after another.</summary>
public abstract class ScriptedTutorial<T> : CompletableTutorial<T>
    where T : ScriptedTutorial<T>
{
    private const float ScrollSeconds = 1;

    private readonly SpeechBubble _speech = SpeechBubble.Build();
    private readonly List<ScrollView> _heldScrollViews = [];

    [field: Inject]
    protected TutorialMask Mask { get; } = null!;

    [field: Inject]
    protected WindowDispatcher WindowDispatcher { get; } = null!;

    /// <summary>Starts the tutorial behind the controller's back, so that nothing is saved at its end.</summary>
    public void ForceRun() => Run(_ => { });

    protected T Assemble() => Mount(_speech);

    /// <summary>The tutorial is complete when this has run to its end.</summary>
    protected abstract Task Steps();

    protected override void OnRun() => RunSteps().Forget();

    protected override void OnLateUpdate() => _speech.Subject = Mask.UnmaskRectTransform.AnchoredPosition;

    /// <summary>Lets time pass in which nothing can be pressed.</summary>
    protected static async Task Blocking(Task motion)
    {
        PlayerInteract.Instance.Disable();
        await motion;
        PlayerInteract.Instance.Enable();
    }

    /// <summary>Real seconds, because the shop stops game time.</summary>
    protected static Task Pause(float seconds) => Blocking(Awaitable.RealSeconds(seconds, Tutorial.SceneEnd));

    /// <summary>Has the foreman speak until a step is done.</summary>
    protected async Task Saying(string term, Task step)
    {
        if (!step.IsCompleted)
            _speech.Say(term);
        await step;
        _speech.FallSilent();
    }

    protected Task Press(TutorialObjectID id, string term, bool inverse = false) =>
        Saying(term, Tutorial.WaitForButtonClick(id, TutorialMask.Upright, inverse));

    /// <summary>Has the player open the shop, and scrolls it to a section.</summary>
    protected async Task VisitShop(PurchaseScreenScroller.ScrollTargetType section, string term)
    {
        await Press(TutorialObjectID.ShopButton, term, inverse: true);
        var scroller = Window<PurchasesScreen>().Scroller;
        scroller.ScrollTo(section);
        HoldStill(scroller.Node);
        await Pause(ScrollSeconds);
    }

    protected TWindow Window<TWindow>()
        where TWindow : UIWindow =>
        WindowDispatcher.TryGet<TWindow>(out var window)
            ? window
            : throw new InvalidOperationException($"{typeof(TWindow).Name} was not found");

    /// <summary>Switches off the scroll view around a node until the tutorial is over, either way.</summary>
    protected ScrollView? HoldStill(Node node)
    {
        if (node.FindInParents<ScrollView>() is not { } scrollView)
            return null;

        scrollView.IsEnabled = false;
        _heldScrollViews.Add(scrollView);
        return scrollView;
    }

    private async Task RunSteps()
    {
        try
        {
            await Steps();
            Release();
            Complete();
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            // The tutorial stays unfinished for the next visit, but the lobby must remain of use.
            Logger.Exception(exception, this);
            Release();
            Hide();
        }
    }

    private void Release()
    {
        PlayerInteract.Instance.Enable();
        Mask.Hide(Tutorial.ShowSeconds);
        _heldScrollViews.ForEach(scrollView => scrollView.IsEnabled = true);
        _heldScrollViews.Clear();
    }
}
