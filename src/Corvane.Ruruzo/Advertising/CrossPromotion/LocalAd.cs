/*
 * Shows one promoted application at a time, full screen, with a countdown before it can be closed.
 * Show builds the single instance on first use and ShowNext moves it to the next entry. Hide only
 * deactivates the node, so the place in the rotation is kept until the process state is reset.
 */
using Emberdelve.Engine.Content;
using Emberdelve.Engine.Network;
using Emberdelve.Engine.Services;
using Emberdelve.Engine.UI;

namespace Corvane.Ruruzo;

/// <summary>The publisher's own full-screen ad, which promotes its applications in turn and needs no ad network.</summary>
public sealed partial class LocalAd : Component
{
    private static LocalAd? instance;

    private readonly LocalAdTemplate _template;
    private readonly List<Ads> ads;
    /// <summary>
    /// Read once when the instance is built; a square screen counts as upright.
    /// </summary>
    private readonly bool verticalOrientation = Screen.Width <= Screen.Height;
    private Button closeAdButton = null!;
    private Label timerText = null!;
    private float blockCloseWindowTimer;
    /// <summary>
    /// Starts at -1 so that the first step lands on entry 0.
    /// </summary>
    private int index = -1;

    static LocalAd() => ProcessState.OnReset(() => (instance, OnHide) = (null, null));

    private LocalAd(LocalAdTemplate template) => (_template, ads) = (template, [.. template.ads.Select(BuildEntry)]);

    public static event Action? OnHide;

    public static bool CanShow => Assets.Get<LocalAdTemplate>().ads.Count > 0;

    public static void Show()
    {
        // With nothing to promote no ad appears and OnHide is not raised, so a caller that waits
        // for it should ask CanShow first.
        if (CanShow)
            (instance ??= Build(Assets.Get<LocalAdTemplate>())).ShowNext();
    }

    public void Hide()
    {
        Node.SetActive(false);
        OnHide?.Invoke();
    }

    public void GoToUrl()
    {
        if (ads[index].GetGameURL() is { } address)
            Browser.Open(address);
    }

    /// <summary>
    /// Unscaled time keeps the countdown running when the game's time is slowed or stopped.
    /// </summary>
    protected override void OnUpdate() => SetCountdown(blockCloseWindowTimer - Time.UnscaledDeltaTime);

    /// <summary>
    /// Hides the layouts whenever the ad is closed, so that the next show starts with none visible
    /// and reveals just its own.
    /// </summary>
    protected override void OnDisabled() => ads.ForEach(entry => entry.Deactivate());

    private void ShowNext()
    {
        // An application does not promote itself, unless there is no other.
        index = (index + 1) % ads.Count;
        // With three entries and index 2 the step gives 0, and if that is the running application,
        // 1. With a single entry the second step comes back to 0.
        if (ads[index].CompareID(_template.runningApplication))
            index = (index + 1) % ads.Count;

        ads[index].ActivateAd(verticalOrientation);
        SetCountdown(_template.blockAdTimeMax);
        Node.SetActive(true);
    }

    private void SetCountdown(float seconds)
    {
        blockCloseWindowTimer = seconds;
        // The cast drops the fraction, so 5.9 seconds reads as 5, and the label shows 0 during the
        // last second before the close button replaces it.
        timerText.Text = $"{(int)seconds}";
        timerText.Node.SetActive(seconds > 0);
        closeAdButton.Node.SetActive(seconds <= 0);
    }

    /// <summary>One promoted application, with its picture for each shape of screen.</summary>
    private sealed record Ads(LocalAdTemplate.Promoted App, Widget verticalObj, Widget horizontalObj)
    {
        /// <summary>
        /// Null when the store address or the identifier is empty, and then a click on the ad opens
        /// nothing.
        /// </summary>
        public string? GetGameURL() =>
            ServiceSettings.Current.Addresses.AppStore is { Length: > 0 } store && App.applicationIdentifier.Length > 0
                ? $"{store.TrimEnd('/')}/store/apps/details?id={Uri.EscapeDataString(App.applicationIdentifier)}"
                : null;

        public bool CompareID(string id) =>
            id == App.applicationIdentifier || id == App.marketGameName || id == App.marketGameId;

        public void ActivateAd(bool vertical) => (vertical ? verticalObj : horizontalObj).SetActive(true);

        public void Deactivate()
        {
            verticalObj.SetActive(false);
            horizontalObj.SetActive(false);
        }
    }
}
