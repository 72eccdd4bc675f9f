/*
 * Turns the port option into a running PaymentServer, prints the settings that point the game at
 * it, and then holds the process open until it is stopped.
 */
using System.CommandLine;
using System.Net;

namespace Emberdelve.Dev.Payments;

/// <summary><c>./dev payment-server</c>: a stand-in for the payment service, on this computer alone.</summary>
public static class PaymentServerVerb
{
    public static Command Create()
    {
        // An omitted option yields 0, which PaymentServer takes as a request for a free port.
        var port = new Option<ushort>("--port")
        {
            Description = "The port to listen on; any free one when omitted",
            HelpName = "N",
        };
        var verb = new Command("payment-server", "Serve the direct-payment calls and a pay-or-cancel page on loopback")
        {
            port,
        };
        verb.SetAction(parsed => Serve(parsed.GetValue(port)));
        return verb;
    }

    private static int Serve(int port)
    {
        try
        {
            using var server = new PaymentServer(port);
            Console.WriteLine(
                $"Listening on {server.Address} until Ctrl+C. Put this into services.json in the data folder:"
            );
            Console.WriteLine(server.ServicesJson);
            // Requests are served by the server's own task, so this thread only has to keep the
            // process and the listener alive.
            Thread.Sleep(Timeout.Infinite);
            return 0;
        }
        catch (HttpListenerException error)
        {
            return Terminal.Refuse($"Cannot listen on port {port}: {error.Message}");
        }
    }
}
