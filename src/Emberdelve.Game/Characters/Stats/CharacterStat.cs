namespace Emberdelve.Characters.Stats;

/// <summary>The key of one stat, such as "attack.damage"; a plain text serves wherever one is expected.</summary>
public readonly record struct CharacterStat(string ID)
{
    public static implicit operator CharacterStat(string id) => new(id);

    public static CharacterStat Parse(string id) => new(id);

    public override string ToString() => ID;
}
