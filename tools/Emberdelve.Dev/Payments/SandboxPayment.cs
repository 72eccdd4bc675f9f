/*
 * Keeps one payment in memory: it starts as pending, and Settle moves it once to its outcome.
 * AsJson reports the state to the client together with the page's address, and AsPage renders that
 * page for the payer. Both read Status when called, so a change shows only in the next reply.
 */
using System.Net;
using System.Text.Json.Nodes;

namespace Emberdelve.Dev.Payments;

/// <summary>One payment at the local payment server, with the page on which it is paid or cancelled.</summary>
public sealed class SandboxPayment(string amount, string description, string pagesAddress)
{
    private const string Pending = "pending";

    public string Id { get; } = $"{Guid.NewGuid()}";

    public string Status { get; private set; } = Pending;

    /// <summary>The first outcome is final.</summary>
    public void Settle(bool paid)
    {
        // After Settle(true), a later Settle(false) from a page still open leaves "succeeded" in
        // place.
        if (Status == Pending)
            Status = paid ? "succeeded" : "canceled";
    }

    public ServerReply AsJson()
    {
        var payment = new JsonObject
        {
            ["id"] = Id,
            ["status"] = Status,
            ["confirmation"] = new JsonObject { ["type"] = "redirect", ["confirmation_url"] = $"{pagesAddress}/{Id}" },
        };
        return new ServerReply(200, payment.ToJsonString());
    }

    public ServerReply AsPage()
    {
        // The buttons post to paths at the root of the host that served the page, not to
        // pagesAddress. Once settled, the page offers no buttons.
        var choice =
            Status == Pending
                ? $"""
                    <form method="post">
                      <button formaction="/checkout/{Id}/pay">Pay</button>
                      <button formaction="/checkout/{Id}/cancel" style="background: #8C879E">Cancel</button>
                    </form>
                    """
                : $"<p><b>Payment {Status}.</b> You can go back to the game.</p>";
        // With two dollar signs, the single braces of the CSS stay literal. The amount and
        // description are encoded because they come from outside, while choice is markup built
        // above and must go in as it is.
        var page = $$"""
            <!doctype html>
            <meta charset="utf-8">
            <title>Sandbox payment</title>
            <style>
              body { margin: 15vh auto; max-width: 26em; background: #1B1029; font: 18px sans-serif; text-align: center }
              main { padding: 2em; border-radius: 1em; background: #FFF4DC; color: #1B1029 }
              button { padding: .7em 2em; border: 0; border-radius: .6em; background: #43B52F; color: white; font: inherit }
            </style>
            <main>
              <h1>{{WebUtility.HtmlEncode(amount)}} ₽</h1>
              <p>{{WebUtility.HtmlEncode(description)}}</p>
              {{choice}}
              <p><small>This page is a stand-in. No money is charged.</small></p>
            </main>
            """;
        return new ServerReply(200, page, "text/html; charset=utf-8");
    }
}
