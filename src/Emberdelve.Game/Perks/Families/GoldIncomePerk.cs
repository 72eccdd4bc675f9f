namespace Emberdelve.Perks.Families;

/// <summary>Multiplies all perk experience.</summary>
public sealed class GoldIncomePerk(IReadOnlyList<float> levels) : Perk(PerkType.GoldIncomePerk, levels.Count)
{
    /// <returns>Whether the perk is taken.</returns>
    public bool Apply(PerkActivator.Data data)
    {
        data.expMultiplier = Active ? Current(levels) : 1;
        return Active;
    }
}
