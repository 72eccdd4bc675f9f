/*
 * Simulates the loading of an ad and holds what the kinds of format share: the slot state, the
 * ad's description and the payment. Load takes an Empty or NoFill slot through Loading to Ready or
 * NoFill; subclasses take it from Ready to Showing and decide where it goes afterwards. The result
 * of a load is raised after the state has changed, so a handler can show the ad or load again at
 * once.
 */
using Corvane.Ruruzo;
using Corvane.Ruruzo.Sdk;
using Emberdelve.Engine.Services;
using static Emberdelve.Engine.Services.SandboxSettings;

namespace Emberdelve.Sandbox.Advertising;

/// <summary>One format of the local ad network: it takes a moment to load, and may find nothing to show.</summary>
/// <param name="revenue">What an impression pretends to pay, in US dollars.</param>
internal class SandboxFormat(string name, double revenue) : IAdFormat
{
    private const float LoadSeconds = 0.25f;
    private const string NetworkName = "Sandbox";

    /// <summary>
    /// Reports the simulated wait as its latency: 0.25 seconds make 250 milliseconds.
    /// </summary>
    private static readonly AdError NoFill = new(1, nameof(NoFill), "The sandbox is set to have no ads")
    {
        LatencyMillis = (long)(LoadSeconds * TimeSpan.MillisecondsPerSecond),
    };

    public event Action<string, AdInfo?>? Loaded;
    public event Action<string, AdError?>? LoadFailed;
    public event Action<string, AdInfo?>? RevenuePaid;

    public string Name => name;
    public SlotState State { get; protected set; }
    public int Impressions { get; private set; }

    protected static AdBehaviour Behaviour => ServiceSettings.Current.Sandbox.Ads;

    public void Load(string unitId)
    {
        // In any other state the call is ignored without an event, so a loaded ad stays as it is.
        if (State is SlotState.Empty or SlotState.NoFill)
            RoutineRunner.Run(Loading(unitId));
    }

    protected AdInfo Describe(string unitId, string? placement = null) =>
        new()
        {
            AdUnitIdentifier = unitId,
            AdFormat = name,
            NetworkName = NetworkName,
            NetworkPlacement = unitId,
            Placement = placement,
            CreativeIdentifier = "stand-in",
            Revenue = revenue,
            RevenuePrecision = "exact",
        };

    protected void Pay(string unitId, AdInfo ad)
    {
        // Counted first, so that a handler of the event sees the new number.
        Impressions++;
        RevenuePaid?.Invoke(unitId, ad);
    }

    private IEnumerator<Wait> Loading(string unitId)
    {
        State = SlotState.Loading;
        yield return Wait.RealSeconds(LoadSeconds);

        // The behaviour is read after the wait, so a switch made during it still counts. Only
        // NoFill stops a load; under Failing the slot becomes Ready, and it is the show that
        // fails.
        State = Behaviour == AdBehaviour.NoFill ? SlotState.NoFill : SlotState.Ready;
        if (State == SlotState.Ready)
            Loaded?.Invoke(unitId, Describe(unitId));
        else
            LoadFailed?.Invoke(unitId, NoFill);
    }
}

/// <summary>Where a format stands between one ad and the next.</summary>
internal enum SlotState
{
    /// <summary>
    /// Comes first and so is zero, which makes it the state of a new format without an initialiser.
    /// </summary>
    Empty,
    Loading,
    NoFill,
    Ready,
    Showing,
}
