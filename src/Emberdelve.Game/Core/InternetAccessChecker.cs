using Emberdelve.Engine.Network;
using Emberdelve.Engine.Services;

namespace Emberdelve.Core;

/// <summary>Keeps asking whether the internet can be reached. With no address to ask, it assumes so.</summary>
public sealed class InternetAccessChecker(RoutineRunner routineRunner) : IInitializable
{
    private const float SecondsBetweenProbes = 10;
    private static readonly TimeSpan ProbeTimeout = TimeSpan.FromSeconds(5);

    private Routine? _checkInternetRoutine;

    /// <summary>False until the first probe has finished.</summary>
    public bool IsInternetAvailable { get; private set; }

    public void Initialize() => routineRunner.StartRoutine(KeepProbing());

    /// <summary>Probes now, in place of any earlier call that is still waiting.</summary>
    public void CheckInternet(Action<bool> callback)
    {
        _checkInternetRoutine?.Stop();
        _checkInternetRoutine = routineRunner.StartRoutine(Probe(callback));
    }

    private IEnumerator<Wait> KeepProbing()
    {
        while (true)
        {
            yield return Wait.For(Probe());
            yield return Wait.RealSeconds(SecondsBetweenProbes);
        }
    }

    private IEnumerator<Wait> Probe(Action<bool>? callback = null)
    {
        var host = ServiceSettings.Current.Addresses.Connectivity;
        if (host.Length == 0)
        {
            IsInternetAvailable = true;
        }
        else
        {
            var call = Http.Send(new HttpRequest($"{host.TrimEnd('/')}/generate_204") { Timeout = ProbeTimeout });
            yield return call.UntilDone();

            // Even an error status has come across the network.
            IsInternetAvailable = call.Response.WasAnswered;
        }

        callback?.Invoke(IsInternetAvailable);
    }
}
