using System.Net.NetworkInformation;

namespace Emberdelve.Engine.Network;

/// <summary>Sends web requests in the background. A failure is a kind of response, never an exception.</summary>
public static class Http
{
    private static readonly TimeSpan SettlingPatience = TimeSpan.FromSeconds(2);
    private static readonly HttpResponse TimedOut = HttpResponse.NoAnswer("Request timeout");
    private static readonly List<Task> Unsettled = [];

    static Http() =>
        ProcessState.OnReset(() =>
        {
            Transport = HttpTransport.Send;
            Unsettled.Clear();
        });

    /// <summary>Carries a request out, giving up when the token is cancelled. Tests put their own in its place.</summary>
    public static Func<HttpRequest, CancellationToken, Task<HttpResponse>> Transport { get; set; } = HttpTransport.Send;

    public static NetworkReachability Reachability =>
        NetworkInterface.GetIsNetworkAvailable()
            ? NetworkReachability.ReachableViaLocalAreaNetwork
            : NetworkReachability.NotReachable;

    public static HttpCall Send(HttpRequest request)
    {
        var outcome = new TaskCompletionSource<HttpResponse>();
        _ = Transfer(request, outcome);
        Unsettled.RemoveAll(task => task.IsCompleted);
        Unsettled.Add(outcome.Task);
        return new HttpCall(outcome.Task);
    }

    /// <summary>
    /// Blocks briefly for the requests sent since the last call. A host on a simulated clock calls this every frame,
    /// or its time-outs would pass before the fastest server could answer.
    /// </summary>
    public static void Settle()
    {
        if (Unsettled.Count == 0)
            return;

        Task.WaitAll([.. Unsettled], SettlingPatience);
        Unsettled.Clear();
    }

    private static async Task Transfer(HttpRequest request, TaskCompletionSource<HttpResponse> outcome)
    {
        using var timeout = new CancellationTokenSource(request.Timeout, Time.Clock);

        // The call ends at the very moment of its time-out, however long the transport takes to give up.
        timeout.Token.Register(() => outcome.TrySetResult(TimedOut));
        try
        {
            outcome.TrySetResult(await Transport(request, timeout.Token).ConfigureAwait(false));
        }
        catch (Exception error)
        {
            outcome.TrySetResult(error is OperationCanceledException ? TimedOut : HttpResponse.NoAnswer(error.Message));
        }
    }
}
