using System.Text.Json;
using System.Text.Json.Serialization;

namespace Emberdelve.Dev.Campaign;

/// <summary>How a whole campaign went.</summary>
/// <param name="Errors">What the game logged as errors.</param>
/// <param name="WallSeconds">How long this computer took over it.</param>
public sealed record CampaignReport(IReadOnlyList<LevelRecord> Levels, IReadOnlyList<string> Errors, double WallSeconds)
{
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
    };

    [JsonIgnore]
    public bool IsFlawless => Errors is [] && Levels.All(level => level.Won);

    public string ToJson() => JsonSerializer.Serialize(this, Format);
}
