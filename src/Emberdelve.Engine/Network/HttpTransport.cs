using System.Text;

namespace Emberdelve.Engine.Network;

/// <summary>
/// Carries requests over the real network. A redirect is never followed: an address is checked where it is set, and a
/// redirect would lead to one that nobody checked. The redirect itself is the answer.
/// </summary>
internal static class HttpTransport
{
    private const int MaxBodyBytes = 4 << 20;

    [KeptBetweenRuns("It holds connections, and no cookies.")]
    private static readonly HttpClient Client = new(
        new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false }
    )
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = MaxBodyBytes,
    };

    public static async Task<HttpResponse> Send(HttpRequest request, CancellationToken cancellation)
    {
        using var message = new HttpRequestMessage(request.Method, request.Address);
        if (request.Body is not null)
            message.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(request.Body));
        foreach (var (name, value) in request.Headers)
        {
            if (name.StartsWith("Content-", StringComparison.OrdinalIgnoreCase))
                message.Content?.Headers.Add(name, value);
            else
                message.Headers.Add(name, value);
        }

        using var answer = await Client.SendAsync(message, cancellation).ConfigureAwait(false);
        var body = await answer.Content.ReadAsStringAsync(cancellation).ConfigureAwait(false);
        var error = answer.IsSuccessStatusCode ? "" : answer.ReasonPhrase ?? "";
        return new HttpResponse((int)answer.StatusCode, body, error);
    }
}
