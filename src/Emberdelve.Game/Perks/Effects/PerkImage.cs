using Emberdelve.Engine.UI;

namespace Emberdelve.Perks.Effects;

/// <summary>Looks up the picture of a perk by its type.</summary>
public sealed class PerkImage(List<PerkImage.PerkTypeImage> perkTypeImages) : Component
{
    public void Apply(Image image, PerkType type) =>
        image.Sprite = perkTypeImages.First(entry => entry.PerkType == type).Image;

    /// <summary>Adds an entry without a picture for every type that has none.</summary>
    public void FillEmptyList()
    {
        var missing = Enum.GetValues<PerkType>().Except(perkTypeImages.Select(entry => entry.PerkType));
        perkTypeImages.AddRange([.. missing.Select(type => new PerkTypeImage(type, Image: null))]);
    }

    public sealed record PerkTypeImage(PerkType PerkType, Sprite? Image);
}
