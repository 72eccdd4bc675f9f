/*
 * Turns attribution calls into journal entries under one provider name, with the call's data as
 * payload where it has any. The caller gets back only a fixed installation id and an empty
 * attribution, which is posted to the main thread.
 */
using System.Text.Json.Nodes;
using Corvane.Ruruzo.Sdk;

namespace Emberdelve.Sandbox.Reporting;

/// <summary>Stands in for Tenjin by writing to the journal. Every installation counts as organic.</summary>
public sealed class SandboxTenjin(AnalyticsJournal journal) : ITenjinSdk
{
    private const string Provider = "Tenjin";

    public string InstallationId => "sandbox-installation";

    public void Connect(TenjinConfig config) => journal.Append(Provider, "connect");

    public void SubscribeToImpressions() { }

    /// <summary>
    /// Parsed so that the journal receives a JSON structure rather than a string; malformed text
    /// throws here.
    /// </summary>
    public void ReportImpression(string json) => journal.Append(Provider, "impression", JsonNode.Parse(json));

    public void SendEvent(string name, string? value = null) =>
        journal.Append(Provider, name, value is null ? null : new { value });

    /// <summary>
    /// The copy leaves receipt and signature out of the journal without changing the caller's
    /// record.
    /// </summary>
    public void ReportTransaction(TenjinTransaction transaction) =>
        journal.Append(Provider, "transaction", transaction with { ReceiptData = null, Signature = null });

    public void RequestAttribution(Action<IReadOnlyDictionary<string, string>> answer) =>
        MainThread.Post(() => answer(new Dictionary<string, string>()));

    public void UpdatePostbackConversionValue(int value, string? coarseValue) =>
        journal.Append(Provider, "conversion_value", new { value, coarseValue });
}
