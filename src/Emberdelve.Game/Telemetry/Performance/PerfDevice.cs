/*
 * Reduces a graphics name and a memory size to coarse labels, so that variants of one device class
 * share a value.
 */
namespace Emberdelve.Telemetry.Performance;

/// <summary>Sorts devices into classes few enough to compare.</summary>
public static class PerfDevice
{
    private const int MaxGpuNameLength = 32;
    private const double MegabytesPerGigabyte = 1024;

    private static readonly IReadOnlyList<int> RamBucketsGb = [1, 2, 3, 4, 6, 8, 10, 12, 16, 24];

    public static string GpuName(string name)
    {
        var plain = name.ToLowerInvariant().Replace("(tm)", "").Replace("(r)", "");
        var model = string.Concat(plain.Where(letter => char.IsLetterOrDigit(letter) || letter == '-'));
        // "Foo-G7 MC14" becomes "foo-g7mc14" and then "foo-g7"; only a marker followed by nothing
        // but digits is cut.
        return string.Concat(CutCoreCount(CutCoreCount(model, "mc"), "mp").Take(MaxGpuNameLength));
    }

    public static int RamBucketGb(int megabytes)
    {
        if (megabytes < 1)
            return 0;

        var gigabytes = megabytes / MegabytesPerGigabyte;
        // 5500 MB is about 5.4 GB and falls into bucket 6; above the largest bucket, 30000 MB is
        // rounded up to 30.
        return RamBucketsGb.FirstOrDefault(bucket => bucket >= gigabytes, (int)Math.Ceiling(gigabytes));
    }

    private static string CutCoreCount(string model, string marker)
    {
        var at = model.LastIndexOf(marker, StringComparison.Ordinal);
        var count = at > 0 ? model[(at + marker.Length)..] : "";
        return count.Length > 0 && count.All(char.IsDigit) ? model[..at] : model;
    }
}
