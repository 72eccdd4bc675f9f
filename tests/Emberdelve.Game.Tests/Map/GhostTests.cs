/*
 * Plays small maps and checks how ghosts bring dropped items to the collector. Every test gets a
 * freshly booted game on the map from Mine and disposes of it afterwards. The tests drop items
 * through Mine.DropItems, which needs a map already in play, and then read the wallet, the perk
 * experience or the scene.
 */
using Emberdelve.Dev.Playing;
using Emberdelve.Map;
using Emberdelve.Map.Collecting;
using Emberdelve.Map.Items;
using Emberdelve.Perks;
using Emberdelve.Upgrades.Ghosts;
using Emberdelve.Wallet;

namespace Emberdelve.Game.Tests.Map;

public sealed class GhostTests : IDisposable
{
    /// <summary>
    /// Cell (7, 4) is the D in Mine's map, so what drops here starts within a block and not on open
    /// floor.
    /// </summary>
    private static readonly Vector3 InsideABlock = new(7.5f, 0, 4.5f);

    private readonly TestGame _game = Mine.Boot();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(100)]
    public void A_ghost_carries_everything_home_where_gold_becomes_experience(float timeScale)
    {
        var delivered = 0;
        _game.Get<MapFacade>().ResourceCollector.onItemAdded += _ => delivered++;
        Time.Scale = timeScale;

        Mine.DropItems(ResourceType.Diamond, 2, InsideABlock);
        Mine.DropItems(ResourceType.Gold, 1, ResourceCollector.AnyInstance.Node.Position);
        _game.RunUntil(() => ItemObject.EnabledInstances.Count == 0, seconds: 15);

        var perks = _game.Get<PerkActivator>();
        Assert.Equal(3, delivered);
        Assert.Equal(2, _game.Get<GameResourcesManager>()[ResourceType.Diamond]);
        // The gain may show as experience or as an earned claim, so either one will do.
        Assert.True(perks.CurrentExp > 0 || perks.ClaimAttempts > 0);
    }

    [Fact]
    public void An_upgrade_adds_one_ghost_and_two_ghosts_take_different_items()
    {
        _game.Get<GhostUpgradeManager>().ghostUpgrade.LevelUp();
        var ghosts = SceneDirector.FindAll<GhostCollector>();
        Assert.Equal(2, ghosts.Count);

        Mine.DropItems(ResourceType.Gold, 2, InsideABlock);
        _game.RunUntil(() => ghosts.TrueForAll(ghost => ghost.CurrentItem is not null), seconds: 5);

        Assert.NotSame(ghosts[0].CurrentItem, ghosts[1].CurrentItem);
    }

    [Fact]
    public void The_next_level_drops_each_item_once_and_the_last_one_s_ghosts_stay_behind()
    {
        _game.PlayMap("#####\n#MM.#\n#MMG#\n#####");

        // Cell (3, 2) is the open floor above the G. No time passes between the drop and the
        // count, so a handler left from the first map would show as a second item.
        Mine.DropItems(ResourceType.Gold, 1, new Vector3(3.5f, 0, 2.5f));
        _game.Get<GhostUpgradeManager>().ghostUpgrade.LevelUp();

        Assert.Single(ItemObject.EnabledInstances);
        Assert.Equal(2, SceneDirector.FindAll<GhostCollector>().Count);
    }
}
