namespace Emberdelve.Advertising.Tracking;

/// <summary>How one full-screen show stood at one moment.</summary>
/// <param name="AdType">As analytics names it.</param>
public readonly record struct AdShowState(bool Active, AdSdkFormat Format, string AdType, string Placement)
{
    public string? Network { get; init; }
    public bool Displayed { get; init; }
    public bool DisplayFailed { get; init; }
    public string? FailReason { get; init; }
    public int FailCode { get; init; }
    public int NetworkErrorCode { get; init; }

    /// <summary>From the request to the application's going to the background; -1 when it has not.</summary>
    public int PauseDelayMs { get; init; }
}

/// <summary>The format that is really on screen, whatever the game asked for.</summary>
public enum AdSdkFormat
{
    Interstitial,
    Rewarded,
}
