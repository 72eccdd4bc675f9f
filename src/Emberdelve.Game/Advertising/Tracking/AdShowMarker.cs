using System.Globalization;

namespace Emberdelve.Advertising.Tracking;

/// <summary>A note on disk for as long as an ad is up. One found at launch means the process died during the show.</summary>
public sealed class AdShowMarker(IAdShowMarkerStore store)
{
    private const char Separator = '|';
    private const long MaxReportedAgeSeconds = 30 * TimeSpan.SecondsPerDay;

    public void Begin(string adType, string placement, DateTime utcNow, string? network, int levelNumber) =>
        store.WriteDurably(
            string.Join(
                Separator,
                Sanitize(adType),
                Sanitize(placement),
                ToUnixSeconds(utcNow),
                SanitizeOptional(network),
                Math.Max(0, levelNumber)
            )
        );

    public void End() => store.DeleteDurably();

    /// <summary>Deletes the marker as it reads it, so that even a damaged one is met only once.</summary>
    public bool TryTakeLost(DateTime utcNow, out LostAdShow lost)
    {
        lost = default;
        var marker = store.Read();
        if (marker.Length == 0)
            return false;

        store.DeleteDurably();
        if (marker.Split(Separator) is not [var adType, var placement, var start, var network, var level])
            return false;
        if (!long.TryParse(start, CultureInfo.InvariantCulture, out var startedAt))
            return false;

        lost = new LostAdShow(
            adType,
            placement,
            Math.Clamp(ToUnixSeconds(utcNow) - startedAt, 0, MaxReportedAgeSeconds),
            network.Length == 0 ? null : network,
            int.TryParse(level, CultureInfo.InvariantCulture, out var levelNumber) ? Math.Max(0, levelNumber) : 0
        );
        return true;
    }

    private static string Sanitize(string field) => field.Length == 0 ? "unknown" : SanitizeOptional(field);

    private static string SanitizeOptional(string? field) => field?.Replace(Separator, '_') ?? "";

    private static long ToUnixSeconds(DateTime utc) => (long)(utc - DateTime.UnixEpoch).TotalSeconds;
}

/// <summary>A show that the previous process began and never finished.</summary>
public readonly record struct LostAdShow(
    string AdType,
    string Placement,
    long AgeSeconds,
    string? Network,
    int LevelNumber
);
