/*
 * Follows a single payment by requesting its status, pausing and asking again. Run drives the loop
 * as a routine, StatusOf turns each answer into a PaymentStatus, and LogAttempt thins out the log.
 * Anything but a final status counts as Unknown and leads to another attempt, so failed requests
 * and unreadable answers do not end the poll. The attempt count lives in the instance, so each
 * poll needs a new one, with an id that IsUsableId has accepted.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using Emberdelve.Engine.Network;

namespace Corvane.Yookassa;

/// <summary>Asks after one payment once a second, until its status is final or the attempts run out.</summary>
internal sealed class StatusPoll(string authorization, string paymentId, int attemptsLimit)
{
    private const string SuccessStatus = "succeeded";
    private const string CancelStatus = "canceled";
    private const int StatusRequestTimeoutSeconds = 15;
    private const float PauseSeconds = 1;
    private const int AlwaysLoggedAttempts = 3;
    private const int LoggedAttemptInterval = 30;

    private int _attempts;

    /// <summary>An id comes from outside and becomes a path segment, where dots would name another resource.</summary>
    public static bool IsUsableId([NotNullWhen(true)] string? id) => id is not (null or "" or "." or "..");

    /// <summary>
    /// Calls onCompleted once, unless the runner is stopped first, in which case it is not called
    /// at all.
    /// </summary>
    public IEnumerator<Wait> Run(Action<string, PaymentStatus> onCompleted)
    {
        while (true)
        {
            var call = Payment.Send(
                new HttpRequest($"{Payment.PaymentURL}/{Uri.EscapeDataString(paymentId)}")
                {
                    Timeout = TimeSpan.FromSeconds(StatusRequestTimeoutSeconds),
                    Headers = { ["Authorization"] = authorization },
                }
            );
            yield return call.UntilDone();
            // Counted before the answer is read, so the first log line says attempt 1.
            _attempts++;

            var status = StatusOf(call.Response);
            if (status != PaymentStatus.Unknown)
            {
                onCompleted(paymentId, status);
                yield break;
            }

            // With a limit of 3 there are three requests and two pauses. A limit of 0 is already
            // passed at the first check, so polling goes on until the status is final.
            if (_attempts == attemptsLimit)
                break;
            yield return Wait.RealSeconds(PauseSeconds);
        }

        Logger.Warning($"[Yookassa] Payment {paymentId} status is still unknown after {_attempts} attempts");
        onCompleted(paymentId, PaymentStatus.Unknown);
    }

    private PaymentStatus StatusOf(HttpResponse response)
    {
        if (!response.Succeeded)
        {
            LogAttempt($"request failed ({response.StatusCode} {response.Error}), body: {response.Body}");
            return PaymentStatus.Unknown;
        }

        try
        {
            // A payment without a status matches no case and stays Unknown, with nothing logged.
            switch (PaymentJson.Read(response.Body).Status)
            {
                case SuccessStatus:
                    return PaymentStatus.Succeeded;
                case CancelStatus:
                    return PaymentStatus.Canceled;
                case { } other:
                    LogAttempt($"status is '{other}', not final yet");
                    break;
            }
        }
        catch (JsonException error)
        {
            // The reader's own message says where it stopped in its own terms; the member at fault is enough.
            var member = error.Path is { Length: > 1 } path ? $" ('{path.TrimStart('$', '.')}' does not read)" : "";
            // A path of $.status is shown as 'status'; a bare $ names no member and adds nothing.
            LogAttempt($"the answer is not a payment{member}, body: {response.Body}");
        }

        return PaymentStatus.Unknown;
    }

    private void LogAttempt(string message)
    {
        // Logs attempts 1, 2 and 3, then 30, 60 and so on, so a long wait does not flood the log.
        if (_attempts <= AlwaysLoggedAttempts || _attempts % LoggedAttemptInterval == 0)
            Logger.Warning($"[Yookassa] Payment {paymentId} status attempt {_attempts}: {message}");
    }
}
