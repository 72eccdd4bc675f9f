namespace Emberdelve.Characters.Stats;

/// <summary>Anything that yields stats by key.</summary>
public interface IStatsSource
{
    float this[string key] { get; set; }
}
