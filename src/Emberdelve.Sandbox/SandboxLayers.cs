namespace Emberdelve.Sandbox;

/// <summary>Sorting orders of the sandbox's canvases, which lie over everything of the game's but its curtain.</summary>
internal static class SandboxLayers
{
    public const int Banner = 9000;
    public const int Debugger = 9100;
    public const int Card = 9200;
    public const int Checkout = 9300;
}
