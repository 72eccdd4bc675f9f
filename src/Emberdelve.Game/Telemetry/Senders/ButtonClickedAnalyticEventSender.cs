using Emberdelve.Engine.UI;

namespace Emberdelve.Telemetry.Senders;

/// <summary>Reports each click of a button that leads from the upgrades to more resources.</summary>
public sealed class ButtonClickedAnalyticEventSender(Button button) : Component
{
    private const string MainName = "buttons_clicks";
    private const string ButtonName = "more_button_in_upgrades";

    protected override void OnEnabled() => button.Clicked += Send;

    protected override void OnDisabled() => button.Clicked -= Send;

    private void Send() => AnalyticsManager.SendEvent(MainName, new EventMap { [ButtonName] = "clicked" });
}
