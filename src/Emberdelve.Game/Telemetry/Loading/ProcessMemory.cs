namespace Emberdelve.Telemetry.Loading;

/// <summary>How much memory the process holds.</summary>
public static class ProcessMemory
{
    private const int BytesPerMegabyte = 1 << 20;

    public static int RssMb => (int)(Environment.WorkingSet / BytesPerMegabyte);
}
