using Emberdelve.Engine.Content;
using Emberdelve.EquipmentSystem;
using Emberdelve.Perks;
using Emberdelve.Tutorials;
using Emberdelve.Tutorials.Level;
using Emberdelve.Tutorials.Lobby;
using Emberdelve.Upgrades;
using Emberdelve.Wallet;

namespace Emberdelve.Dev.Playing;

/// <summary>One tutorial: a save on which it is the only one to come, and the way from a boot to its start.</summary>
/// <param name="Presses">How often its hand asks for a press.</param>
/// <param name="Approach">Leads from a boot to where the tutorial starts, also after a restart.</param>
public sealed record Lesson(string Id, int Presses, Func<Dictionary<string, string>> Files, Action<GameRun> Approach)
{
    public static IReadOnlyList<Lesson> All { get; } =
    [
        new(nameof(SpawnTutorial), Presses: 1, Files: () => [], game => game.UntilLevel()),
        Of<OpenUpgradeTutorial>(level: 1, presses: 1, approach: EarnUpgrade),
        Of<OpenPerkTutorial>(level: 1, presses: 1, approach: EarnPerk),
        Of<ActivateBoosterTutorial>(level: 2, presses: 1, approach: game => game.StartLevel()),
        Of<TakeFreeDiamondsTutorial>(level: 3, presses: 2),
        Of<OpenLootBoxTutorial>(level: 10, presses: 6, GiveKey),
        Of<MergeItemsTutorial>(level: 10, presses: 6, GiveThreeAlike),
    ];

    public static Lesson Named(string id) => All.Single(lesson => lesson.Id == id);

    private static Lesson Of<T>(int level, int presses, Action<Save>? adjust = null, Action<GameRun>? approach = null)
        where T : ICompletableTutorial =>
        new(
            typeof(T).Name,
            presses,
            () => Saves.AtLevel(level, adjust + (save => Rewind<T>(save, level))),
            approach ?? (game => game.Step())
        );

    private static void Rewind<T>(Save save, int level)
        where T : ICompletableTutorial
    {
        save.Pending<T>();
        if (level == 1)
            save.Pending<ActivateBoosterTutorial>().Game.conditionsStatus = 0;
    }

    private static void GiveKey(Save save) =>
        save.Give(ResourceType.GoldenKey, 1).Give(ResourceType.PendantBlueprint, 20).Give(ResourceType.Coin, 500);

    /// <summary>Among pairs of many other kinds, which must not be pointed at.</summary>
    private static void GiveThreeAlike(Save save)
    {
        var kinds = Assets.All<EquipmentStats>().Where(kind => kind.Rarity == 1).ToList();
        foreach (var kind in kinds.Concat(kinds).Append(kinds[^1]))
            save.Game.equipmentData.AddEquipmentToStorage(new EquipmentInstance(kind));
    }

    private static void EarnUpgrade(GameRun game)
    {
        var wallet = game.UntilLevel().Get<GameResourcesManager>();
        while (game.Get<UpgradesRegistry>().AvailableUpgrades.Count == 0)
            wallet.AddResource(ResourceType.Redstone, 1);
    }

    private static void EarnPerk(GameRun game)
    {
        var perks = game.UntilLevel().Get<PerkActivator>();
        while (perks.ClaimAttempts == 0)
            perks.AddGoldExp();
    }
}
