/*
 * Checks the connection probe and the currency rates without a network. The local Boot replaces
 * the HTTP transport before the package starts, so requests made during startup are recorded too.
 * Each request is answered by whatever _answer holds at that moment, which lets a test change the
 * service's behaviour in mid-run.
 */
using Corvane.Ruruzo;
using Emberdelve.Engine.Network;

namespace Emberdelve.Services.Tests.Publisher;

public sealed class WebLookupTests
{
    private readonly List<HttpRequest> _requests = [];
    private Func<HttpRequest, HttpResponse> _answer = _ => new(503);

    [Fact]
    public void Without_addresses_nothing_is_asked_and_the_connection_counts_as_good()
    {
        using var run = Boot("{}").Run(40);

        Assert.Empty(_requests);
        Assert.True(Network.HasConnection);
    }

    [Fact]
    public void A_redirected_probe_is_no_connection_and_is_repeated()
    {
        // A redirect is an answer, but not from the service that was asked, so it must not count
        // as a connection.
        _answer = _ => new(301);
        using var run = Boot("""{ "addresses": { "connectivity": "https://probe.example/" } }""").Run(11);

        Assert.False(Network.HasConnection);
        // Three probes within 11 seconds show the repetition. The address's closing slash is not
        // doubled.
        Assert.Equal(
            Enumerable.Repeat(("https://probe.example/generate_204", HttpMethod.Head), 3),
            _requests.Select(request => (request.Address, request.Method))
        );
    }

    [Fact]
    public void Rates_come_from_the_first_mirror_that_answers_however_long_that_takes()
    {
        using var run = Boot("""{ "addresses": { "currencyRates": ["https://a.example", "https://b.example"] } }""");
        run.Run(29);
        // Each mirror has been asked once, and without rates a conversion gives 0.
        Assert.Equal((2, 0), (_requests.Count, UsdCurrency.GetFrom(10, "AED")));

        const string Rates = "{\n \"date\": \"2030-01-15\",\n \"usd\": {\n  \"aed\": 3.6725,\n  \"rub\": 100\n }\n}";
        _answer = request => request.Address == "https://b.example/v1/currencies/usd.json" ? new(200, Rates) : new(503);
        run.Run(60);

        // One more round is enough: the first mirror fails again, the second answers, and nobody
        // is asked afterwards.
        Assert.Equal(4, _requests.Count);
        // 10 dirhams at 3.6725 to the dollar make 2.723 dollars.
        Assert.Equal(2.723, UsdCurrency.GetFrom(10, "AED"), tolerance: 0.001);
    }

    private TestEngine Boot(string services) =>
        PublisherRun.Boot(
            services,
            () =>
                Http.Transport = (request, _) =>
                {
                    _requests.Add(request);
                    return Task.FromResult(_answer(request));
                }
        );
}
