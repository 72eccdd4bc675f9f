/*
 * Implements the shared service for Firebase: Start turns on the reporting of uncaught exceptions,
 * and Send filters the parameters by type before logging the event.
 */
using Corvane.Ruruzo.Sdk;

namespace Emberdelve.Telemetry.Direct;

/// <summary>Sends events straight to Firebase, with those of their parameters that it can take.</summary>
public sealed class FirebaseAnalyticsService() : DirectAnalyticsService("Firebase")
{
    protected override void Start() => OutsideSdks.Current.Firebase.ReportUncaughtExceptionsAsFatal();

    protected override void Send(string name, IReadOnlyDictionary<string, object?>? parameters, bool sendEventsBuffer)
    {
        List<(string, object)> accepted = [];
        // Strings and ints pass unchanged and floats are widened to double; values of other types,
        // null included, are left out, though the event is still sent.
        foreach (var (key, value) in parameters ?? new EventMap())
        {
            if (value is string or int)
                accepted.Add((key, value));
            else if (value is float number)
                accepted.Add((key, (double)number));
        }

        OutsideSdks.Current.Firebase.LogEvent(name, accepted);
    }
}
