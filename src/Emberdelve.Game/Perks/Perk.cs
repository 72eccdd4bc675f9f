namespace Emberdelve.Perks;

/// <summary>A boost that is taken a level at a time and lasts to the end of the chapter.</summary>
public abstract class Perk(PerkType type, int levelCount)
{
    public const int NotTaken = -1;

    public PerkType PerkType => type;

    /// <summary>The row of the family's table, or <see cref="NotTaken"/>.</summary>
    public int CurrentLevel => PerksData?[type] ?? NotTaken;

    /// <summary>The rows of the family's table.</summary>
    public int LevelCount => levelCount;

    public bool Active => CurrentLevel >= 0;

    protected PerkProvider.Data? PerksData { get; private set; }

    /// <summary>Points the perk at a saved record and files it under its type.</summary>
    public void Initialize(IDictionary<PerkType, Perk> perks, PerkProvider.Data data)
    {
        PerksData = data;
        perks.Add(type, this);
    }

    public void Upgrade() => PerksData?[type] += 1;

    /// <summary>The current level's row. A level that the table no longer has reads the last one.</summary>
    protected T Current<T>(IReadOnlyList<T> levels) => levels[Math.Min(CurrentLevel, levels.Count - 1)];
}
