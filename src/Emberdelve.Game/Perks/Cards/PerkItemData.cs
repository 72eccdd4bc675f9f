using Emberdelve.Engine.UI;

namespace Emberdelve.Perks.Cards;

/// <summary>The card that offers one level of one perk.</summary>
/// <param name="LevelIndex">The level that taking the card gives, from 0.</param>
/// <param name="BuffValueString">Follows the translated description with nothing between them.</param>
public sealed record PerkItemData(PerkCardFamily Family, int LevelIndex, string BuffValueString)
{
    /// <summary>The name under which an offer of this card is saved.</summary>
    public string ID => $"{Family.Name}-{LevelIndex + 1}";

    public PerkType PerkType => Family.PerkType;
    public Color Color => Family.Color;

    /// <summary>The id of the perk's icon.</summary>
    public string PerkImage => Family.Icon;
    public Sprite Background => Family.Tone.Tile;
    public string HeaderRef => Family.TitleTerm;
    public string DescriptionTextRef => $"perk.{Family.Name}.description";

    public bool Match(Perk perk) => perk.PerkType == PerkType && perk.CurrentLevel == LevelIndex;
}
