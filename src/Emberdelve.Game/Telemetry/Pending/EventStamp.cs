namespace Emberdelve.Telemetry.Pending;

/// <summary>Notes on a pending event who wrote it and when, since a later launch will send it.</summary>
public static class EventStamp
{
    public const string AppVersionKey = "app_ver";
    public const string SavedAtKey = "saved_at";
    public const string AgeKey = "age_s";

    public static EventMap Stamped(this EventMap parameters, string appVersion, long unixSeconds) =>
        parameters.With(AppVersionKey, appVersion).With(SavedAtKey, unixSeconds);

    public static long AgeAt(this EventMap parameters, long unixSeconds) =>
        Math.Max(0, unixSeconds - parameters.Number(SavedAtKey));

    /// <summary>Puts the event's age in the place of its time of saving.</summary>
    public static EventMap Aged(this EventMap parameters, long unixSeconds)
    {
        var age = parameters.AgeAt(unixSeconds);
        return parameters.With(AgeKey, age, when: parameters.Remove(SavedAtKey));
    }
}
