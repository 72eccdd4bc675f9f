namespace Emberdelve.Telemetry.Loading;

/// <summary>Sorts waiting times into the classes that the dashboards chart.</summary>
public static class LoadBuckets
{
    public static string Of(long ms) =>
        ms switch
        {
            < 3000 => "<3s",
            < 5000 => "3-5s",
            < 8000 => "5-8s",
            < 12000 => "8-12s",
            < 20000 => "12-20s",
            _ => ">20s",
        };
}
