using Emberdelve.Theme;

namespace Emberdelve.Perks.Cards;

/// <summary>What the cards of one perk share.</summary>
/// <param name="Name">Names the cards, the icon and the texts.</param>
/// <param name="Buffs">The figure printed on each card, one for each level.</param>
public sealed record PerkCardFamily(string Name, PerkType PerkType, Color Color, IReadOnlyList<string> Buffs)
{
    public Tone Tone => field ??= Tone.From(Color);
    public string Icon => $"perks/{Name}";
    public string TitleTerm => $"perk.{Name}.title";

    public IEnumerable<PerkItemData> Cards => Buffs.Select((buff, level) => new PerkItemData(this, level, buff));
}
