/*
 * Turns each report into a journal entry under one provider name. Activation only sets a flag;
 * reports are written whether or not it is set.
 */
using System.Text.Json.Nodes;
using Corvane.Ruruzo.Sdk;

namespace Emberdelve.Sandbox.Reporting;

/// <summary>Stands in for AppMetrica by writing to the journal.</summary>
public sealed class SandboxAppMetrica(AnalyticsJournal journal) : IAppMetricaSdk
{
    private const string Provider = "AppMetrica";

    public bool IsActivated { get; private set; }

    public void Activate(AppMetricaConfig config) => IsActivated = true;

    public void RequestStartupParameter(string key, Action<string?> answer) =>
        MainThread.Post(() => answer("sandbox-device"));

    /// <summary>
    /// Parsed so that the parameters nest as JSON rather than as an escaped string. Null ends up as
    /// an empty object, and malformed text throws to the caller before anything is written.
    /// </summary>
    public void ReportEvent(string name, string? parametersJson = null) =>
        journal.Append(Provider, name, parametersJson is null ? null : JsonNode.Parse(parametersJson));

    public void ReportAdRevenue(AppMetricaAdRevenue revenue) => journal.Append(Provider, "ad_revenue", revenue);

    /// <summary>
    /// The receipt and its signature are blanked in a copy, which keeps them out of the file.
    /// </summary>
    public void ReportRevenue(AppMetricaRevenue revenue) =>
        journal.Append(Provider, "revenue", revenue with { ReceiptData = null, ReceiptSignature = null });

    public void ReportTenjinAttribution(IReadOnlyDictionary<string, string> attribution) =>
        journal.Append(Provider, "attribution", attribution);

    /// <summary>
    /// Has nothing to do, since each report is appended as it comes.
    /// </summary>
    public void SendEventsBuffer() { }
}
