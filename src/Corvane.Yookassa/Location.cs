using System.Text.Json;
using Emberdelve.Engine.Network;
using Emberdelve.Engine.Services;

namespace Corvane.Yookassa;

/// <summary>Asks geolocation services in turn, until one answers, whether the player is in Russia.</summary>
public static class Location
{
    private const float PauseBetweenRoundsSeconds = 5;

    static Location() => ProcessState.OnReset(() => IsRussian = false);

    public static bool IsRussian { get; private set; }

    private static string[] Urls =>
        [.. ServiceSettings.Current.Addresses.CountryLookup.Select(host => host.TrimEnd('/') + "/json")];

    /// <summary>Starts the lookup and returns at once; does nothing when no service is configured.</summary>
    public static void RetrieveLocation()
    {
        // On a runner of its own, because a new payment stops everything on the client's.
        if (Urls is [_, ..] urls)
            new RoutineRunner("Country lookup").StartRoutine(Retrieve(urls));
    }

    private static IEnumerator<Wait> Retrieve(string[] urls)
    {
        while (true)
        {
            foreach (var url in urls)
            {
                var call = SendRequest(url);
                yield return call.UntilDone();
                if (!call.Response.Succeeded)
                    continue;

                IsRussian = CountryIn(call.Response.Body) == "RU";
                yield break;
            }

            yield return Wait.RealSeconds(PauseBetweenRoundsSeconds);
        }
    }

    private static HttpCall SendRequest(string url) => Http.Send(new HttpRequest(url));

    private static string? CountryIn(string body)
    {
        try
        {
            return JsonSerializer.Deserialize<LocationData>(body)?.country;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The one member of an answer that matters.</summary>
    private sealed record LocationData(string? country);
}
