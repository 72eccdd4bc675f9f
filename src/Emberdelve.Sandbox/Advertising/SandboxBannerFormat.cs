/*
 * Keeps the banner's strip in step with its slot state. Create stores the position and starts a
 * load; once the slot is Ready, Show builds the strip and pays. Hide destroys the strip and
 * returns the slot to Ready, so the next Show needs no new load and pays again.
 */
using Corvane.Ruruzo;
using Corvane.Ruruzo.Sdk;

namespace Emberdelve.Sandbox.Advertising;

/// <summary>Shows the one banner of the local ad network, which has its own size and colour and never refreshes.</summary>
internal sealed class SandboxBannerFormat(double revenue) : SandboxFormat(nameof(AdType.Banner), revenue), IBannerFormat
{
    private BannerPosition _position;
    private Node? _strip;

    public float AdaptiveHeight => 42;

    public void Create(string unitId, BannerPosition position)
    {
        // Read only when a strip is built, so a new position does not move one that is showing.
        _position = position;
        Load(unitId);
    }

    public void SetExtraParameter(string unitId, string key, string value) { }

    public void SetWidth(string unitId, int points) { }

    public void SetBackgroundColor(string unitId, Color color) { }

    public void StopAutoRefresh(string unitId) { }

    public void Show(string unitId, string? placement)
    {
        // A call that comes before the load has finished is dropped without an event and not made
        // up for later.
        if (State != SlotState.Ready)
            return;

        State = SlotState.Showing;
        SceneDirector.Persistent.Add(_strip = BannerStrip.Build(_position));
        Pay(unitId, Describe(unitId, placement));
    }

    public void Hide(string unitId)
    {
        if (State != SlotState.Showing)
            return;

        State = SlotState.Ready;
        _strip?.Destroy();
    }
}
