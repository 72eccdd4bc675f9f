using Emberdelve.Engine.Content;
using Emberdelve.EquipmentSystem;
using Emberdelve.Tutorials.Lobby;
using Emberdelve.Wallet;

namespace Emberdelve.GameShop.LootBoxes;

/// <summary>The box and the item that the tutorial of the first opening relies on are there.</summary>
internal sealed class FirstBoxCheck : IContentCheck
{
    private const string Box = OpenLootBoxTutorial.lootBoxId;
    private const string Item = OpenLootBoxTutorial.itemToForceDrop;
    private const int Rarity = OpenLootBoxTutorial.ForcedRarity;

    public IEnumerable<string> FindProblems()
    {
        if (Assets.Find<EquipmentStats>(Item) is not { Type: EquipmentType.Pendant, Rarity: Rarity })
            yield return $"The item '{Item}' must be a pendant of rarity {Rarity}.";

        if (
            Assets.Find<LootBoxConfig>(Box) is not { ResourceType: ResourceType.GoldenKey, Price: 1 } box
            || !box.EquipmentInDeckCountPerRarity.ContainsKey(Rarity)
        )
            yield return $"The box '{Box}' must cost one golden key and have a deck of rarity {Rarity}.";
    }
}
