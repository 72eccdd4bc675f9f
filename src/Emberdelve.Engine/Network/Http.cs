using System.Net.NetworkInformation;

namespace Emberdelve.Engine.Network;

/// <summary>Sends web requests in the background. A failure is a kind of response, never an exception.</summary>
public static class Http
{
    private static readonly TimeSpan SettlingPatience = TimeSpan.FromSeconds(2);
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
        var transfer = Transfer(request);
        Unsettled.RemoveAll(task => task.IsCompleted);
        Unsettled.Add(transfer);
        return new HttpCall(transfer);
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

    private static async Task<HttpResponse> Transfer(HttpRequest request)
    {
        using var timeout = new CancellationTokenSource(request.Timeout, Time.Clock);
        try
        {
            return await Transport(request, timeout.Token).ConfigureAwait(false);
        }
        catch (OperationCanceledException)
        {
            return HttpResponse.NoAnswer("Request timeout");
        }
        catch (Exception error)
        {
            return HttpResponse.NoAnswer(error.Message);
        }
    }
}
