/*
 * Asks the provider for attribution and copies the entries that fit into a JSON object for the
 * payment's creation request. BuildMetadata calls the provider and hands a non-empty snapshot to
 * Fit, which applies the limits. Null from either means that the request body gets no metadata
 * member.
 */
using System.Text.Json.Nodes;

namespace Corvane.Yookassa;

/// <summary>Fits the game's attribution into the service's limits. Nothing that goes wrong here stops a payment.</summary>
internal static class PaymentMetadata
{
    private const int MaxMetadataKeys = 16;
    private const int MaxMetadataKeyLength = 32;
    private const int MaxMetadataValueLength = 512;

    /// <returns>Null when there is nothing to attach.</returns>
    public static JsonObject? BuildMetadata(Func<IReadOnlyDictionary<string, string>?>? provider)
    {
        if (provider is null)
        {
            Logger.Warning("[YooKassa] MetadataProvider is not installed, payment goes without attribution metadata");
            return null;
        }

        // Covers Fit as well as the provider, so an exception from reading the snapshot also ends
        // in null.
        try
        {
            if (provider() is { Count: > 0 } snapshot)
                return Fit(snapshot);

            Logger.Warning("[YooKassa] no attribution snapshot for this payment, it will not reach Tenjin");
        }
        catch (Exception error)
        {
            Logger.Error("[YooKassa] attribution provider failed, payment goes without metadata", error);
        }

        return null;
    }

    /// <summary>
    /// Takes entries in the snapshot's own order, which decides who survives the key limit. A value
    /// of 600 characters keeps its first 512, but a key of 33 loses its whole entry.
    /// </summary>
    private static JsonObject? Fit(IReadOnlyDictionary<string, string> snapshot)
    {
        var metadata = new JsonObject();
        foreach (var (key, value) in snapshot)
        {
            if (string.IsNullOrEmpty(key) || string.IsNullOrEmpty(value))
                Logger.Warning($"[YooKassa] attribution key '{key}' is empty and was dropped");
            else if (key.Length > MaxMetadataKeyLength)
                Logger.Warning(
                    $"[YooKassa] attribution key '{key}' exceeds {MaxMetadataKeyLength} chars and was dropped"
                );
            else if (metadata.Count < MaxMetadataKeys)
                metadata[key] = value[..Math.Min(value.Length, MaxMetadataValueLength)];
            else
            {
                // Only kept entries count: this is reached by the first usable entry after 16 have
                // been stored.
                Logger.Error(
                    $"[YooKassa] attribution exceeds {MaxMetadataKeys} keys, '{key}' and the rest were dropped"
                );
                break;
            }
        }

        return metadata.Count > 0 ? metadata : null;
    }
}
