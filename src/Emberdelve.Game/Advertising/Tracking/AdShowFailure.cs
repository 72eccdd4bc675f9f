using System.Diagnostics.CodeAnalysis;

namespace Emberdelve.Advertising.Tracking;

/// <summary>Tells a show that went wrong from one that the player merely closed.</summary>
public static class AdShowFailure
{
    public static bool TryGet(
        bool success,
        AdShowState show,
        bool showCallStillRunning,
        [NotNullWhen(true)] out string? error
    )
    {
        error = show switch
        {
            { Active: false } => null,
            { DisplayFailed: true } => show.FailReason,
            _ when success || show.Displayed => null,
            _ => showCallStillRunning ? "not_started" : "not_shown",
        };
        return error is not null;
    }
}
