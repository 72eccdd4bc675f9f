namespace Emberdelve.Characters.Spawning;

/// <summary>The energy that a tap takes, before any reduction.</summary>
public static class SpawnCosts
{
    public const int Dwarf = 10;
    public const int Bomber = 3;
}
