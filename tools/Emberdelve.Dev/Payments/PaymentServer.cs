using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;

namespace Emberdelve.Dev.Payments;

/// <summary>Serves a <see cref="PaymentDesk"/> on the loopback interface, for one shop with a key made up for the occasion.</summary>
public sealed class PaymentServer : IDisposable
{
    public const string ShopId = "sandbox";

    private const int KeyLength = 32;

    private readonly HttpListener _listener = new();

    /// <param name="port">0 for any free one.</param>
    /// <exception cref="HttpListenerException">The port is taken.</exception>
    public PaymentServer(int port = 0)
    {
        Address = $"http://{IPAddress.Loopback}:{(port == 0 ? FindFreePort() : port)}";
        Desk = new PaymentDesk(Address, ShopId, SecretKey);
        Responder = Desk.Answer;
        _listener.Prefixes.Add(Address + "/");
        _listener.Start();
        _ = Task.Run(Listen);
    }

    public string Address { get; }

    public string SecretKey { get; } = RandomNumberGenerator.GetHexString(KeyLength, lowercase: true);

    public PaymentDesk Desk { get; }

    /// <summary>The desk, unless a test puts a fault in its place. Null leaves the caller waiting for ever.</summary>
    public Func<ServerRequest, ServerReply?> Responder { get; set; }

    /// <summary>The <c>services.json</c> that sends the game's purchases here.</summary>
    public string ServicesJson =>
        $$"""
            {
              "sandbox": { "currency": "RUB" },
              "payments": { "address": "{{Address}}", "shopId": "{{ShopId}}", "secretKey": "{{SecretKey}}" }
            }
            """;

    public void Dispose() => _listener.Close();

    private static int FindFreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    // Closing the listener ends this loop with an exception, as hanging up ends Serve; nobody needs to hear of either.
    private async Task Listen()
    {
        while (true)
            _ = Serve(await _listener.GetContextAsync());
    }

    private async Task Serve(HttpListenerContext context)
    {
        var (asked, response) = (context.Request, context.Response);
        using var body = new StreamReader(asked.InputStream);
        var request = new ServerRequest(
            asked.HttpMethod,
            asked.RawUrl ?? "",
            asked.Headers["Authorization"],
            asked.Headers["Idempotence-Key"],
            await body.ReadToEndAsync()
        );
        if (Responder(request) is not { } reply)
            return;

        (response.StatusCode, response.ContentType) = (reply.Status, reply.ContentType);
        if (reply.Location is not null)
            response.RedirectLocation = reply.Location;
        response.Close(Encoding.UTF8.GetBytes(reply.Body), willBlock: true);
    }
}
