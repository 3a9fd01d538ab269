namespace Skirmora.Engine;

/// <summary>Whether the device has a network that could reach the internet.</summary>
public enum NetworkReachability
{
    NotReachable,
    ReachableViaLocalAreaNetwork,
}
