namespace Emberdelve.Characters.Stats;

/// <summary>A unit whose numbers can be read without knowing its kind.</summary>
public interface IHaveStats
{
    CharacterStats CurrentStats { get; }
}
