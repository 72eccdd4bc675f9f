using System.Text.Json;

namespace Emberdelve.Dev.Soak;

/// <summary>What a soak has found.</summary>
public sealed class SoakReport
{
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
    };

    public double GameHours { get; set; }
    public int Errors { get; set; }

    /// <summary>States from which the scripted player could not go on to win a level.</summary>
    public int Lockups { get; set; }

    /// <summary>Resources that went below zero, in the wallet or in the save; each counts once in a sitting.</summary>
    public int NegativeBalances { get; set; }

    /// <summary>The live heap in the lobby at the end, less the same once the first part of the soak had warmed it.</summary>
    public double HeapGrowthMb { get; set; }

    /// <summary>The most scenes that were still in memory at one time, although they had been left.</summary>
    public int LeakedScenes { get; set; }

    /// <summary>Rounds after which the save or its backup held what the game's own save check refuses.</summary>
    public int RefusedSaves { get; set; }

    public int LevelsWon { get; set; }

    public bool IsClean() => (Errors, Lockups, NegativeBalances, LeakedScenes, RefusedSaves) is (0, 0, 0, 0, 0);

    public string Summary() =>
        $"{GameHours} game hours, {LevelsWon} levels won: {Errors} errors, {Lockups} lock-ups, "
        + $"{NegativeBalances} negative balances, {LeakedScenes} leaked scenes, {RefusedSaves} refused saves, "
        + $"heap {HeapGrowthMb:+0.0;-0.0} MB";

    public string ToJson() => JsonSerializer.Serialize(this, Format);
}
