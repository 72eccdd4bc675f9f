namespace Emberdelve.Characters.Stats;

/// <summary>The key of one stat, such as "attack.damage"; a plain text serves wherever one is expected.</summary>
public readonly record struct CharacterStat(string ID)
{
    public static implicit operator CharacterStat(string id) => new(id);

    public static CharacterStat Parse(string id) => new(id);

    /// <summary>A chance, which lies between 0 and 1, is named so by the last word of its key.</summary>
    public bool IsChance => ID.EndsWith("chance", StringComparison.Ordinal);

    public override string ToString() => ID;
}
