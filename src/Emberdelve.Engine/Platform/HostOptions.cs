namespace Emberdelve.Engine.Platform;

/// <summary>What a host, with or without a window, hands the engine for one run.</summary>
public sealed record HostOptions
{
    public required string DataFolder { get; init; }
    public required Action<LogEntry> Log { get; init; }
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public int Seed { get; init; }
    public bool IsDevelopment { get; init; }

    /// <summary>A language code such as "en"; the system's when omitted.</summary>
    public string? Language { get; init; }

    /// <summary>Shows a web page to the player; without it, no page opens.</summary>
    public Action<Uri>? OpenPage { get; init; }

    /// <summary>In pixels.</summary>
    public (int Width, int Height) ScreenSize { get; init; } = (540, 960);
}
