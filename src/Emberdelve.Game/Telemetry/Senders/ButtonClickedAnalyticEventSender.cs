using Emberdelve.Engine.UI;

namespace Emberdelve.Telemetry.Senders;

/// <summary>Reports each click of a button.</summary>
public sealed class ButtonClickedAnalyticEventSender(Button button, string buttonName = "more_button_in_upgrades")
    : Component
{
    private const string MainName = "buttons_clicks";

    protected override void OnEnabled() => button.Clicked += Send;

    protected override void OnDisabled() => button.Clicked -= Send;

    private void Send() => AnalyticsManager.SendEvent(MainName, new EventMap { [buttonName] = "clicked" });
}
