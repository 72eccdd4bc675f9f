namespace Emberdelve.Harness;

/// <summary>How a <see cref="Simulation"/> is set up.</summary>
public sealed record SimulationOptions
{
    /// <summary>A temporary folder when omitted.</summary>
    public string? DataFolder { get; init; }

    public int Seed { get; init; }
    public string Language { get; init; } = "en";
    public (int Width, int Height) ScreenSize { get; init; } = (540, 960);
    public bool IsDevelopment { get; init; }

    /// <summary>What the wall clock reads at the first boot.</summary>
    public DateTimeOffset StartTime { get; init; } = new(2030, 1, 15, 12, 0, 0, TimeSpan.Zero);

    /// <summary>Files that are put into the data folder before the first boot: a save, or "services.json".</summary>
    public IReadOnlyDictionary<string, string> Files { get; init; } = new Dictionary<string, string>();
}
