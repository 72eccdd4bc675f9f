/*
 * Looks through the system's recent exit records for the last end of the main process and turns it
 * into a Record for analytics. ReadAfter converts an age into a point in time and hands over to
 * ReadLast, which picks the record and lets Describe translate its codes. Every failure also
 * yields a Record, whose reason says why nothing was found, so callers need no null check or
 * catch.
 */
namespace Emberdelve.Telemetry;

/// <summary>Asks the system why the previous process ended.</summary>
public static class ProcessExitInfo
{
    private const int RecordsToScan = 5;
    private const int DescriptionMaxChars = 100;
    private const int KilobytesPerMegabyte = 1024;

    // By Android's code.
    private static readonly IReadOnlyList<string> ReasonNames =
    [
        "unknown",
        "exit_self",
        "signaled",
        "low_memory",
        "crash",
        "crash_native",
        "anr",
        "initialization_failure",
        "permission_change",
        "excessive_resource_usage",
        "user_requested",
        "user_stopped",
        "dependency_died",
        "other",
        "freezer",
        "package_state_change",
        "package_updated",
    ];

    /// <summary>The exit that followed something noted down <paramref name="ageSeconds"/> ago.</summary>
    public static Record ReadAfter(long ageSeconds) =>
        ReadLast((UnixTime.Seconds - ageSeconds - 1) * TimeSpan.MillisecondsPerSecond);

    /// <summary>
    /// ReadAfter reaches one second further back than the stated age: at second 1000, an age of 60
    /// gives 939000.
    /// </summary>
    public static Record ReadLast(long sinceUnixMs)
    {
        if (Device.ExitHistory is not { } history)
            return Record.None("no_api");

        try
        {
            // Relies on the history being newest first, since the first exit older than the limit
            // ends the scan. The query is lazy, so reading the records also happens inside the
            // try.
            var last = history()
                .Take(RecordsToScan)
                .TakeWhile(exit => exit.UnixMilliseconds >= sinceUnixMs)
                .FirstOrDefault(exit => exit.IsMainProcess);
            return last is null ? Record.None("not_found") : Describe(last, sinceUnixMs);
        }
        catch (Exception error)
        {
            Logger.Warning("[Ads] причина завершения процесса не прочитана: " + error.Message);
            return Record.None("error");
        }
    }

    /// <summary>
    /// An exit 7500 ms after the limit gives 7 seconds; a limit below 1 means there is no starting
    /// point, and gives -1.
    /// </summary>
    private static Record Describe(ProcessExit exit, long sinceUnixMs) =>
        new(
            ReasonName(exit.Reason),
            ImportanceName(exit.Importance),
            exit.Status,
            Truncate(exit.Description),
            (int)(exit.ResidentKilobytes / KilobytesPerMegabyte),
            sinceUnixMs < 1 ? -1 : (exit.UnixMilliseconds - sinceUnixMs) / TimeSpan.MillisecondsPerSecond
        );

    /// <summary>
    /// A code beyond the list, such as 17, becomes "reason_17", so it still arrives
    /// distinguishable.
    /// </summary>
    private static string ReasonName(int code) => ReasonNames.ElementAtOrDefault(code) ?? $"reason_{code}";

    /// <summary>
    /// Each bound is inclusive and the first match wins: 125 is foreground, 126 is visible.
    /// </summary>
    private static string ImportanceName(int importance) =>
        importance switch
        {
            <= 125 => "foreground",
            <= 230 => "visible",
            <= 325 => "service",
            <= 400 => "cached",
            _ => "gone",
        };

    /// <summary>
    /// Trims before cutting, so leading blanks do not use up the limit; null becomes empty text.
    /// </summary>
    private static string Truncate(string? text) =>
        string.Concat((text ?? "").Replace('\n', ' ').Trim().Take(DescriptionMaxChars));

    /// <summary>How a process ended, in the words of the analytics events.</summary>
    public readonly record struct Record(
        string Reason,
        string Importance,
        int Status,
        string Description,
        int RssMb,
        long AfterShowSeconds
    )
    {
        public static Record None(string reason) => new(reason, "unknown", -1, "", 0, -1);

        /// <summary>
        /// Leaves out the age and memory when they are unknown, and never adds Description, which a
        /// caller must read from the record itself.
        /// </summary>
        public EventMap AppendTo(EventMap parameters) =>
            parameters
                .With("exit_reason", Reason)
                .With("exit_importance", Importance)
                .With("exit_status", Status)
                .With("exit_after_s", AfterShowSeconds, when: AfterShowSeconds >= 0)
                .With("exit_rss_mb", RssMb, when: RssMb > 0);
    }
}
