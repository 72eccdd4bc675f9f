using Emberdelve.Engine.Content;
using Emberdelve.Engine.UI;

namespace Corvane.Ruruzo;

/// <summary>What the publisher's own ad promotes, and how long it must be looked at.</summary>
[AssetFile("publisher/LocalAd.yaml")]
public sealed class LocalAdTemplate : Asset
{
    /// <summary>The store identifier of the application that shows the ad.</summary>
    public required string runningApplication { get; init; }

    /// <summary>Real seconds before the ad can be closed.</summary>
    public float blockAdTimeMax { get; init; } = 6;
    public IReadOnlyList<Promoted> ads { get; init; } = [];

    /// <summary>One promoted application. Its title and slogan are translation terms.</summary>
    public sealed class Promoted
    {
        public required Sprite picture { get; init; }
        public required string title { get; init; }
        public required string slogan { get; init; }
        public string applicationIdentifier { get; init; } = "";
        public string marketGameName { get; init; } = "";
        public string marketGameId { get; init; } = "";
    }
}
