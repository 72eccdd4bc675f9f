using Emberdelve.Engine.Content;

namespace Corvane.Ruruzo;

/// <summary>The one asset that configures the package's ads and analytics.</summary>
[AssetFile($"publisher/{AssetName}.yaml")]
public sealed class Settings : Asset
{
    public const string AssetName = "CorvaneRuruzoSettings";

    public string version { get; init; } = "";
    public AdsSettings AdsSettings { get; init; } = new();
    public AnalyticsSettings AnalyticsSettings { get; init; } = new();
}
