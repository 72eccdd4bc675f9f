using Emberdelve.Engine.Network;
using Emberdelve.Engine.Services;

namespace Corvane.Ruruzo;

/// <summary>Knows whether the internet answers, by asking it every few seconds.</summary>
public static class Network
{
    private static bool hasConnection = true;

    static Network() => ProcessState.OnReset(() => hasConnection = true);

    /// <summary>Always true when there is no address to probe.</summary>
    public static bool HasConnection =>
        Host.Length == 0 || (hasConnection && Http.Reachability != NetworkReachability.NotReachable);

    private static string Host => ServiceSettings.Current.Addresses.Connectivity;

    public static IEnumerator<Wait> CheckConnectionRoutine()
    {
        while (Host.Length > 0)
        {
            var period = Ads.Settings.PingNetworkCooldown;
            var probe = Http.Send(
                new HttpRequest(Host.TrimEnd('/') + "/generate_204")
                {
                    Method = HttpMethod.Head,
                    Timeout = TimeSpan.FromSeconds(period),
                }
            );
            yield return probe.UntilDone();

            // A redirect is a hotel's sign-in page, not the internet.
            hasConnection = probe.Response.Succeeded;
            yield return Wait.RealSeconds(period);
        }
    }
}
