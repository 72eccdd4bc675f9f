/*
 * Checks that the content library refuses a faulty file with a ContentException whose message
 * opens with the file and the line to mend. Both theories work on a temporary folder made to look
 * like the content root, open a new ContentLibrary on it and ask for one asset by type and id. The
 * first writes a small file from scratch and states the expected line as a number. The second
 * copies the shipped content in, swaps one fragment for a faulty one and works the line out from
 * where that fragment stood. The faulty text must be on disk before the library is asked for it.
 */
using Corvane.IAP.Internal;
using Emberdelve.Characters.Bodies;
using Emberdelve.Characters.Stats;
using Emberdelve.Engine.Content;
using Emberdelve.Engine.Graphics.Recipes;
using Emberdelve.GameShop.DailyOffers;
using Emberdelve.GameShop.LootBoxes;
using Emberdelve.Lobby.Scenery;
using Emberdelve.Map.Blocks;
using Emberdelve.Map.Items;
using Emberdelve.Map.Levels;
using Emberdelve.Purchases.Shop;
using Emberdelve.Sandbox.Store;
using Emberdelve.Settings;
using Emberdelve.Tutorials.Overlay;
using Emberdelve.Upgrades;

namespace Emberdelve.Game.Tests.Core;

/// <summary>A designer's slip in one file is refused with the line to mend, as an editor jumps to it.</summary>
public sealed class ContentErrorTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so each case starts with its own
    /// folder and no file written by one case can reach another.
    /// </summary>
    private readonly TemporaryFolder _folder = new();

    /// <summary>
    /// xUnit calls this after each case, whether it passed or failed, so cleaning up does not
    /// depend on the test body reaching its end.
    /// </summary>
    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData(
        typeof(BalanceTable),
        "balance/devil.tsv",
        "level\thealth.base\n1\t280\n2\t340\n\n3\tmany\n",
        5,
        "'health.base' in row 3 is not a number"
    )]
    [InlineData(
        typeof(BalanceTable),
        "balance/devil.tsv",
        "level\thealth.base\r\n1\t280\r\n2\t340\r\n1\t2x\r\n",
        4,
        "'health.base' in row 1"
    )]
    [InlineData(
        typeof(BalanceTable),
        "balance/dwarf.tsv",
        "level\thealth.base\tattack.damage\n1\t40\t10\n2\t50\n",
        3,
        "row 2 has 2 cells, and the header 3"
    )]
    [InlineData(
        typeof(BalanceTable),
        "balance/dwarf.tsv",
        "level\thealth.base\tattack.damage\n1\t40\t10\t7\n2\t50\t12\n",
        2,
        "row 1 has 4 cells, and the header 3"
    )]
    [InlineData(typeof(LevelAsset), "levels/1-01.yaml", "# A cave\nmap: |\n  #####\n\n  #e?M#\n", 5, "holds '?'")]
    [InlineData(typeof(LevelAsset), "levels/1-01.yaml", "map: |\n  ####\n  #eM\n", 3, "has 3 cells")]
    [InlineData(
        typeof(LevelAsset),
        "levels/1-01.yaml",
        "levelRewards: { Redstone: 5 }\nmap: |\n  #####\n  #dMM#\n  #.MM#\n",
        2,
        "the map has no enemy"
    )]
    [InlineData(
        typeof(UpgradeTable),
        "upgrades/damage.yaml",
        "values: [0, 1, 2]\ncosts: [\n  0, 10,\n  -10,\n  ]\n",
        4,
        "must cost something"
    )]
    [InlineData(typeof(UpgradeTable), "upgrades/damage.yaml", "values: [0, 1]\ncosts:\n  - -5\n  - 10\n", 3, "below 0")]
    [InlineData(
        typeof(UpgradeTable),
        "upgrades/damage.yaml",
        "values: [0, 1, 2]\ncosts: [\n  0, 10,\n  1,500.5,\n  ]\n",
        4,
        "'1,500.5' has a thousands separator"
    )]
    [InlineData(
        typeof(DailyOffersSettings),
        "settings/daily-offers.yaml",
        """
            hoursToUpdate: 24
            adsOffers: []
            resourceOffers:
              - { id: redstone, possibleResources: [Redstone], priceAmount: -150, priceResourceType: Stone }
            equipmentOffers: []
            """,
        4,
        "a price cannot be below 0"
    )]
    [InlineData(
        typeof(DailyOffersSettings),
        "settings/daily-offers.yaml",
        """
            hoursToUpdate: 24
            adsOffers: []
            resourceOffers: []
            equipmentOffers:
              - { id: item-1, priceAmount: 30, priceResourceType: Stone }
              - id: item-2
                priceResourceType: Stone
                priceAmount: -40
            """,
        8,
        "a price cannot be below 0"
    )]
    [InlineData(
        typeof(StoreShelf),
        "services/sandbox-store.yaml",
        "products:\n  emberdelve.boost: { name: boost, usd: -2.99, rub: 249 }\n",
        2,
        "a price cannot be below 0"
    )]
    [InlineData(
        typeof(StoreShelf),
        "services/sandbox-store.yaml",
        "products:\n  emberdelve.boost:\n    name: boost\n    usd: 2.99\n    rub: -249\n",
        5,
        "a price cannot be below 0"
    )]
    [InlineData(
        typeof(ExchangeRates),
        "settings/exchange.yaml",
        """
            redstone: [{ amount: 300, diamonds: 30 }]
            skulls:
              - { amount: 60, diamonds: 30 }
              - amount: 240
                diamonds: -100
            coins: []
            """,
        5,
        "above 0"
    )]
    [InlineData(
        typeof(DailyOffersSettings),
        "settings/daily-offers.yaml",
        """
            hoursToUpdate: 24
            adsOffers: [{ id: gems }]
            resourceOffers: []
            equipmentOffers:
              - { id: item-1, priceAmount: 30, priceResourceType: Stone }
              - { id: gems, priceAmount: 40, priceResourceType: Stone }
            """,
        6,
        "an id of its own"
    )]
    [InlineData(
        typeof(LevelAsset),
        "levels/1-01.yaml",
        "map: |\n  #####\n  #eMM#\n  #####\nchestRewardItem:\n  resourceType: Redstone\n  count: 5\n  chestIndex: 7\n",
        8,
        "no chest with that chestIndex"
    )]
    [InlineData(
        typeof(LevelAsset),
        "levels/1-01.yaml",
        "levelRewards:\n  Redstone: 30\n  Skull: -3\nmap: |\n  #####\n  #eMM#\n  #####\n",
        3,
        "the level cannot pay -3 Skull"
    )]
    [InlineData(
        typeof(LevelAsset),
        "levels/1-01.yaml",
        "map: |\n  #####\n  #eMM#\n  #####\nchestRewardItem:\n  resourceType: Redstone\n  count: 0\n",
        7,
        "the level cannot pay 0 Redstone"
    )]
    public void A_broken_file_is_refused_with_the_line_at_fault(
        Type type,
        string file,
        string text,
        int line,
        string problem
    )
    {
        // The file is given relative to the content root, as in 'balance/devil.tsv', because the
        // library is opened on the folder itself and must find the same layout beneath it.
        var path = _folder.File(file);
        // WriteAllText does not create missing folders, so without this step a case would fail
        // with DirectoryNotFoundException before the library was ever asked.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        // The id is the bare file name, so 'levels/1-01.yaml' is asked for as '1-01'. The folder
        // and the extension are not passed to Get, which has only the type and this id to go by.
        var id = Path.GetFileNameWithoutExtension(file);

        // The type is known only at run time, so the overload of Get that takes a Type is used.
        // Assert.Throws accepts exactly ContentException: a parser's own exception, or one derived
        // from ContentException, fails the case. The library is created inside the lambda, so a
        // refusal from its constructor would count as well.
        var error = Assert.Throws<ContentException>(() => new ContentLibrary(_folder.Path).Get(type, id));

        Assert.StartsWith($"content/{file}:{line}: ", error.Message);
        // Only a telling part of the message is compared, so its other words may change without
        // breaking the case, but the quoted part may not.
        Assert.Contains(problem, error.Message);
    }

    /// <summary>
    /// Each case names a fragment of a shipped file and the faulty text that takes its place, so
    /// the cases are tied to the shipped values: changing a price, a chance or a map row that is
    /// quoted here means changing the case too. The fragment must match to the letter, tabs, spaces
    /// and commas included. No slip holds a line break, so the fault stays on the line where the
    /// fragment stood. Where a value could occur more than once, the quoted text carries its
    /// neighbours, as in '2600, 2800, 3000', to pin down the place.
    /// </summary>
    [Theory]
    // A comma is read neither as a thousands separator nor as a decimal one, but refused.
    [InlineData(
        typeof(BalanceTable),
        "balance/devil.tsv",
        "1\t280\t5\t0.9",
        "1\t2,800\t5\t0.9",
        "'health.base' in row 1 is '2,800': write a number without a thousands separator and with a point"
    )]
    [InlineData(typeof(BalanceTable), "balance/devil.tsv", "2\t340\t6\t0.9", "2\t340\t6\t0,9", "is '0,9'")]
    [InlineData(typeof(BalanceTable), "balance/golem.tsv", "1\t180\t1.3\t28\t", "1\t180\t1.3\t28,0\t", "is '28,0'")]
    // A chance lies between 0 and 1: above it, every blow would be a critical one and every strike would bring a dwarf.
    [InlineData(
        typeof(BalanceTable),
        "balance/dwarf.tsv",
        "1.25\t0.05",
        "1.25\t5",
        "'attack.crit chance' in row 1 is above 1"
    )]
    [InlineData(
        typeof(BalanceTable),
        "balance/dwarf.tsv",
        "0.1\t0.05",
        "0.1\t7",
        "'dwarf.mining spawn chance' in row 1 is above 1"
    )]
    // A drop is rolled against its chance: past 1 every roll would pay, and below 0 none ever would.
    [InlineData(
        typeof(UnitDefinition),
        "units/devil.yaml",
        "dropCount: 4, dropChance: 0.75",
        "dropCount: 4, dropChance: 7",
        "dropChance is 7, and a chance lies between 0 and 1"
    )]
    [InlineData(
        typeof(UnitDefinition),
        "units/devil.yaml",
        "dropCount: 4, dropChance: 0.75",
        "dropCount: 4, dropChance: -1",
        "dropChance is -1, and a chance lies between 0 and 1"
    )]
    [InlineData(
        typeof(MinableBlock.Settings),
        "map/blocks.yaml",
        "dropChance: 0.35",
        "dropChance: 1.5",
        "dropChance is 1.5, and a chance lies between 0 and 1"
    )]
    [InlineData(typeof(LootBoxConfig), "loot-boxes/Golden.yaml", "diamondPrice: 150", "diamondPrice: -150", "below 0")]
    // The counts are shares of ten openings: one below 0 would be drawn as none, and the odds shown would pass 100%.
    [InlineData(
        typeof(LootBoxConfig),
        "loot-boxes/Golden.yaml",
        "{ 2: 8, 3: 2 }",
        "{ 2: 12, 3: -2 }",
        "the count of rarity 3 cannot be below 0"
    )]
    [InlineData(
        typeof(LootBoxConfig),
        "loot-boxes/Silver.yaml",
        "{ 1: 9, 2: 1 }",
        "{ 1: 9, 2: 3 }",
        "the deck of rarities adds up to 12, more than its 10 openings"
    )]
    [InlineData(typeof(LootBoxConfig), "loot-boxes/Silver.yaml", "price: 1", "price: -1", "below 0")]
    [InlineData(
        typeof(GameSettings),
        "settings/game.yaml",
        "baseCoinsUpgradeCost: 30",
        "baseCoinsUpgradeCost: -30",
        "below 0"
    )]
    [InlineData(
        typeof(GameSettings),
        "settings/game.yaml",
        "upgradeCoinsCostIncreasePerLevel: 10",
        "upgradeCoinsCostIncreasePerLevel: -10",
        "below 0"
    )]
    [InlineData(
        typeof(GameSettings),
        "settings/game.yaml",
        "baseScrollUpgradeCost: 2",
        "baseScrollUpgradeCost: -2",
        "below 0"
    )]
    [InlineData(
        typeof(GameSettings),
        "settings/game.yaml",
        "upgradeScrollsCostIncreasePerLevel: 2",
        "upgradeScrollsCostIncreasePerLevel: -2",
        "below 0"
    )]
    [InlineData(typeof(GameSettings), "settings/game.yaml", "MediumGemsPack: 300", "MediumGemsPack: -300", "below 0")]
    [InlineData(
        typeof(GameSettings),
        "settings/game.yaml",
        "baseRegenerationSpeed: 4",
        "baseRegenerationSpeed: -4",
        "cannot be below 0"
    )]
    [InlineData(
        typeof(GameSettings),
        "settings/game.yaml",
        "baseEnergyLimit: 40.1",
        "baseEnergyLimit: -40.1",
        "cannot be below 0"
    )]
    // A first level is won with dwarves, and a full bar that cannot pay for one leaves it unwinnable.
    [InlineData(
        typeof(GameSettings),
        "settings/game.yaml",
        "baseEnergyLimit: 40.1",
        "baseEnergyLimit: 9.9",
        "baseEnergyLimit cannot be below 10, what a dwarf costs"
    )]
    [InlineData(
        typeof(GameSettings),
        "settings/game.yaml",
        "baseCollectingRadius: 0.5",
        "baseCollectingRadius: -0.5",
        "cannot be below 0"
    )]
    [InlineData(
        typeof(GameSettings),
        "settings/game.yaml",
        "levelStatsInfluencePerLevel: 0.02",
        "levelStatsInfluencePerLevel: -0.02",
        "cannot be below 0"
    )]
    [InlineData(
        typeof(GameSettings),
        "settings/game.yaml",
        "enemyKillExp: 10",
        "enemyKillExp: -10",
        "cannot be below 0"
    )]
    [InlineData(
        typeof(GameSettings),
        "settings/game.yaml",
        "    45, 120, 180,",
        "    45, -120, 180,",
        "cannot be below 0"
    )]
    // In a list on one line YAML would read 2,800 as the two numbers 2 and 800.
    [InlineData(
        typeof(GameSettings),
        "settings/game.yaml",
        "2600, 2800, 3000",
        "2600, 2,800, 3000",
        "'2,800' has a thousands separator: write 2800, or put a space after the comma to mean two numbers"
    )]
    [InlineData(
        typeof(UpgradeTable),
        "upgrades/damage.yaml",
        "  3400,",
        "  3,400,",
        "'3,400' has a thousands separator"
    )]
    // What the reader itself stumbles on is named at the line of the slip, in words that a designer reads.
    [InlineData(
        typeof(LevelAsset),
        "levels/1-05.yaml",
        "Redstone: 120,",
        "Redstone: 1,200,",
        "'1,200' has a thousands separator: write 1200, or put a space after the comma to mean two numbers"
    )]
    [InlineData(
        typeof(StoreShelf),
        "services/sandbox-store.yaml",
        "rub: 249 }",
        "rub: 1e10 }",
        "'1e10' is not an amount written out in digits, as 249 or 2.99"
    )]
    [InlineData(
        typeof(TutorialClips),
        "tutorials/foreman.yaml",
        "length: 1.5",
        "length: -1.5",
        "clip 'talk' needs a length above 0"
    )]
    [InlineData(
        typeof(ModelRecipe),
        "models/golem.yaml",
        "length: 2.2",
        "length: 0",
        "clip 'idle' needs a length above 0"
    )]
    [InlineData(
        typeof(ModelRecipe),
        "models/golem.yaml",
        "length: 0.6",
        "length: -0.6",
        "clip 'smash' needs a length above 0"
    )]
    [InlineData(
        typeof(BalanceTable),
        "balance/devil.tsv",
        "3\t480\t6\t0.9",
        "5\t480\t6\t0.9",
        "row 5 is defined twice, and only the one at line 6 is read"
    )]
    [InlineData(
        typeof(BalanceTable),
        "balance/devil.tsv",
        "3\t480\t6\t0.9",
        "-3\t480\t6\t0.9",
        "row '-3' is not a level: name each row by its level, a whole number from 1"
    )]
    [InlineData(
        typeof(BalanceTable),
        "balance/devil.tsv",
        "3\t480\t6\t0.9",
        "3,0\t480\t6\t0.9",
        "row '3,0' is not a level"
    )]
    [InlineData(
        typeof(BalanceTable),
        "balance/devil.tsv",
        "level\thealth.base\tattack.damage",
        "level\thealth.base\thealth.base",
        "the column 'health.base' is defined twice"
    )]
    [InlineData(
        typeof(GameSettings),
        "settings/game.yaml",
        "skullsRewardAmount: 300",
        "skullsRewardAmount: -300",
        "below 0"
    )]
    [InlineData(
        typeof(GameSettings),
        "settings/game.yaml",
        "[[30, Diamond], [80, Skull]]",
        "[[30, Diamond], [-80, Skull]]",
        "a bonus cannot hold -80 Skull"
    )]
    [InlineData(
        typeof(GameSettings),
        "settings/game.yaml",
        "[[200, Diamond], [1000, Coin]",
        "[[200, Gold], [1000, Coin]",
        "a bonus cannot hold 200 Gold"
    )]
    [InlineData(
        typeof(DailyOffersSettings),
        "settings/daily-offers.yaml",
        "rewardAmount: 40,",
        "rewardAmount: -40,",
        "below 0"
    )]
    [InlineData(
        typeof(DailyOffersSettings),
        "settings/daily-offers.yaml",
        "rewardAmount: 10,",
        "rewardAmount: -10,",
        "below 0"
    )]
    [InlineData(
        typeof(Backdrop),
        "backdrops/ember-mine.yaml",
        "577763TGTG33",
        "577763TGTQ33",
        "'Q', which names no pile"
    )]
    [InlineData(
        typeof(OreRegistry),
        "map/items.yaml",
        "model: item-diamond",
        "model: item-diamond, value: 0.5",
        "a whole number above 0"
    )]
    [InlineData(
        typeof(IAPData),
        "services/IAPData.yaml",
        "idGooglePlay: emberdelve.boost }",
        "idGooglePlay: emberdelve.starter_pack }",
        "every idGooglePlay must be set and unique"
    )]
    public void A_slip_in_a_shipped_file_is_refused_with_its_line(
        Type type,
        string file,
        string written,
        string slip,
        string problem
    )
    {
        // The whole shipped content is copied, not just the file under test, so the slip is the
        // only difference from what the game ships, and whatever else the asset's reading may need
        // is there too.
        _folder.CopyIn(Assets.Library.Root);
        // From here on the path leads to the copy. The shipped files must stay as they are,
        // because Assets.Library reads them and every later case copies them again.
        var path = _folder.File(file);
        var text = File.ReadAllText(path);
        var line = text[..text.IndexOf(written, StringComparison.Ordinal)].Count(letter => letter == '\n') + 1;
        // Replace changes every occurrence, while the expected line is that of the first. A
        // fragment should therefore occur once, or the library must report the first of them for
        // the case to pass.
        File.WriteAllText(path, text.Replace(written, slip, StringComparison.Ordinal));
        // For example, 'loot-boxes/Golden.yaml' gives 'Golden', with its capital letter kept.
        var id = Path.GetFileNameWithoutExtension(file);

        // A new library is opened on the altered copy, and only after the slip is written. Asking
        // Assets.Library instead would read the shipped folder, where the slip does not exist.
        var error = Assert.Throws<ContentException>(() => new ContentLibrary(_folder.Path).Get(type, id));

        // The line was worked out from the text before the change, which holds because the
        // fragment and its slip begin at the same place.
        Assert.StartsWith($"content/{file}:{line}: ", error.Message);
        // The problem often quotes the faulty value, as in "is '0,9'", which shows that the
        // refusal is for this slip and not for something else on the same line.
        Assert.Contains(problem, error.Message);
    }
}
