namespace Emberdelve.Engine.Services;

/// <summary>How the local stand-ins for the ad network and the store behave.</summary>
public sealed class SandboxSettings
{
    public enum AdBehaviour
    {
        Normal,
        NoFill,
        Failing,
    }

    public enum StoreBehaviour
    {
        Normal,
        Silent,
        Failing,
    }

    public enum StoreCurrency
    {
        USD,
        RUB,
    }

    public AdBehaviour Ads { get; set; }

    public StoreBehaviour Store { get; set; }

    public StoreCurrency Currency { get; set; }
}
