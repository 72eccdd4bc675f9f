using Emberdelve.Engine.Content;

namespace Emberdelve.Perks.Cards;

/// <summary>Finds perk cards; a perk can be raised for as long as there is a card for its next level.</summary>
public sealed class PerkItemsRepository(PerkItemsRepository.Settings settings)
{
    public PerkItemData? GetItemData(PerkType type, int levelIndex) =>
        settings.allPerks.FirstOrDefault(card => card.PerkType == type && card.LevelIndex == levelIndex);

    public PerkItemData? Find(string id) => settings.allPerks.FirstOrDefault(card => card.ID == id);

    public List<PerkItemData> GetAll() => [.. settings.allPerks];

    /// <summary>Every perk card.</summary>
    [AssetFile("perks/cards.yaml")]
    public sealed class Settings : Asset
    {
        public required IReadOnlyList<PerkCardFamily> Families { get; init; }

        public IReadOnlyList<PerkItemData> allPerks => field ??= [.. Families.SelectMany(family => family.Cards)];

        protected override void OnLoaded()
        {
            var names = new HashSet<string>();
            foreach (var (index, family) in Families.Index())
                Require(names.Add(family.Name), "two families share a name", LineOf("families", index));
        }
    }
}
