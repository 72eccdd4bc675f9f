/*
 * Checks that the country lookup asks its addresses in turn, starts over after the last one and
 * stops at the first usable answer.
 */
using Corvane.Yookassa;
using Emberdelve.Engine.Network;

namespace Emberdelve.Services.Tests.Store;

public sealed class LocationTests
{
    [Fact]
    public void The_lookup_goes_round_the_services_with_a_pause_until_one_answers()
    {
        using var shopper = new Shopper(
            """{ "addresses": { "countryLookup": ["https://a.example", "https://b.example/"] } }"""
        );
        var asked = new List<string>();
        Http.Transport = (request, _) =>
        {
            asked.Add(request.Address);
            // The current request is already counted, so the first two fail and the third
            // succeeds.
            return Task.FromResult(
                asked.Count < 3 ? new HttpResponse(500) : new HttpResponse(200, """{"country":"RU"}""")
            );
        };

        Location.RetrieveLocation();
        shopper.Engine.Run(4);
        // Until an answer arrives the shopper does not count as Russian.
        Assert.False(Location.IsRussian);
        shopper.Engine.Run(20);

        Assert.True(Location.IsRussian);
        // Nothing is asked after the success, and an address gets the same path with or without a
        // closing slash.
        Assert.Equal(["https://a.example/json", "https://b.example/json", "https://a.example/json"], asked);
    }
}
