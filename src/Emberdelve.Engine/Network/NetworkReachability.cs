namespace Emberdelve.Engine.Network;

/// <summary>The kind of network the device is attached to, under the names that analytics reports.</summary>
public enum NetworkReachability
{
    NotReachable,
    ReachableViaCarrierDataNetwork,
    ReachableViaLocalAreaNetwork,
}
