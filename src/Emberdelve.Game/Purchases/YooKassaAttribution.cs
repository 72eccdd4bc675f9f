/*
 * Collects product, installation and device details into one string dictionary and hands it to the
 * payment client on request. Install registers Consume as the client's metadata provider, and
 * PrepareFor must run before the client asks, since it fills the static _pending slot that Consume
 * empties. Failures while building or reporting are logged and swallowed, so the purchase goes on,
 * if need be without metadata.
 */
using System.Runtime.InteropServices;
using Corvane.IAP;
using Corvane.IAP.Internal;
using Corvane.Ruruzo;
using Corvane.Yookassa;
using Emberdelve.Engine.Content;
using Emberdelve.Telemetry;

namespace Emberdelve.Purchases;

/// <summary>The metadata by which a direct payment is matched to this installation. Nothing here can stop a purchase.</summary>
public static class YooKassaAttribution
{
    private const string AppSlug = "emberdelve";
    private const string KeyInstallationId = "analytics_installation_id";
    private const string KeyProductId = "product_id";
    private const string KeyAdvertisingId = "advertising_id";
    private const string ZeroAdvertisingId = "00000000-0000-0000-0000-000000000000";
    private const string IncompleteEventName = "yookassa_attribution_incomplete";

    /// <summary>
    /// Holds one snapshot at most, for the latest prepared product; null means that there is
    /// nothing to hand over.
    /// </summary>
    private static OrderedDictionary<string, string>? _pending;

    static YooKassaAttribution() => ProcessState.OnReset(Discard);

    public static void Install() => Payment.MetadataProvider = Consume;

    /// <summary>Takes the snapshot that the payment client collects while the purchase is being started.</summary>
    public static void PrepareFor(ShopProductNames product)
    {
        // Clearing first matters when Build throws: otherwise the snapshot of an earlier product
        // would be sent with this payment.
        Discard();
        string storeId;
        try
        {
            _pending = Build(product, out storeId);
        }
        catch (Exception error)
        {
            Logger.Error($"[YK-attr] snapshot failed for {product}, payment goes without metadata", error);
            return;
        }

        // Reporting has a try of its own, so a failure here leaves the finished snapshot in
        // _pending and the payment still carries it.
        try
        {
            ReportMissingFields(product, storeId, _pending);
        }
        catch (Exception error)
        {
            Logger.Warning("[YK-attr] failed to report incomplete attribution: " + error.Message);
        }
    }

    /// <summary>
    /// Reads and empties the slot in one atomic step, so a second call gets null until PrepareFor
    /// runs again.
    /// </summary>
    public static IReadOnlyDictionary<string, string>? Consume() => Interlocked.Exchange(ref _pending, null);

    public static void Discard() => _pending = null;

    private static OrderedDictionary<string, string> Build(ShopProductNames product, out string storeId)
    {
        storeId = ResolveStoreId(product);
        var device = GetDeviceInfo();
        return new()
        {
            ["app_slug"] = AppSlug,
            [KeyProductId] = storeId,
            [KeyInstallationId] = Analytics.TenjinInstallationId ?? "",
            [KeyAdvertisingId] = Analytics.GAID ?? "",
            ["app_version"] = Application.Version,
            ["device_model"] = device.Model,
            ["os_version"] = device.OsRelease,
            ["os_version_release"] = device.OsRelease,
            ["build_id"] = device.BuildId,
            ["locale"] = device.Locale,
        };
    }

    /// <summary>
    /// Matches the enum member's name against productName as text, so renaming either side breaks
    /// the lookup.
    /// </summary>
    private static string ResolveStoreId(ShopProductNames product)
    {
        if (Assets.Get<IAPData>().shopProducts.Find(entry => entry.productName == $"{product}") is { } listed)
            return listed.idGooglePlay;

        Logger.Warning($"[YK-attr] product {product} is not in IAPData, product_id will be empty");
        return "";
    }

    /// <summary>
    /// The arguments are positional: the runtime identifier becomes Model, the OS version OsRelease
    /// and the OS description BuildId. A locale such as en-US is sent as en_US.
    /// </summary>
    private static DeviceInfo GetDeviceInfo() =>
        new(
            RuntimeInformation.RuntimeIdentifier,
            $"{Environment.OSVersion.Version}",
            RuntimeInformation.OSDescription,
            SystemLocale.Name.Replace('-', '_')
        );

    private static void ReportMissingFields(
        ShopProductNames product,
        string storeId,
        OrderedDictionary<string, string> snapshot
    )
    {
        // A blank value counts as missing, and so does an advertising id equal to
        // ZeroAdvertisingId.
        var missing = snapshot
            .Where(field => field is { Value: "" } or { Key: KeyAdvertisingId, Value: ZeroAdvertisingId })
            .Select(field => field.Key)
            .ToList();
        if (missing.Count == 0)
            return;

        // Only the installation id and the product id decide the severity: a missing locale alone
        // gives a warning and blocking 0.
        var isBlocking = missing.Contains(KeyInstallationId) || missing.Contains(KeyProductId);
        var list = string.Join(',', missing);
        var line = $"[YK-attr] incomplete attribution for {product} ({storeId}): {list}";
        if (isBlocking)
            Logger.Error(line + " — payment will not reach Tenjin");
        else
            Logger.Warning(line);

        // Without a store id the event carries the enum name, so it still tells which product was
        // affected.
        AnalyticsManager.SendEvent(
            IncompleteEventName,
            new Dictionary<string, object?>
            {
                [KeyProductId] = storeId == "" ? $"{product}" : storeId,
                ["missing"] = list,
                ["blocking"] = isBlocking ? 1 : 0,
            }
        );
    }

    /// <summary>What a payment says about the computer it was made on.</summary>
    private readonly record struct DeviceInfo(string Model, string OsRelease, string BuildId, string Locale);
}
