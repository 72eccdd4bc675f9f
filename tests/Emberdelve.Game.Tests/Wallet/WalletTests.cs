/*
 * Checks how the wallet credits, caps and reports changes, and how resource upgrades alter its
 * multiplier and limit. The tests work on the wallet of a booted game and compare balances,
 * returned amounts and the order of events.
 */
using Emberdelve.Dev.Playing;
using Emberdelve.Upgrades;
using Emberdelve.Wallet;

namespace Emberdelve.Game.Tests.Wallet;

public sealed class WalletTests : IDisposable
{
    private readonly TestGame _game = TestGame.Boot(Saves.AtLevel(2));

    private GameResourcesManager Wallet => _game.Wallet;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(990, 20, false, 1000)]
    [InlineData(990, 20, true, 1010)]
    [InlineData(1500, 1, false, 1500)]
    [InlineData(10, -25, false, 0)]
    public void The_cap_stops_redstone_growing_but_takes_none_away(
        float held,
        float credit,
        bool ignoreCap,
        float after
    )
    {
        // Ignores the cap, as a balance of 1500 couldn't otherwise be set up under a limit of
        // 1000.
        Wallet.AddResource(ResourceType.Redstone, held, ignoreCap: true);

        var change = Wallet.AddResource(ResourceType.Redstone, credit, ignoreCap);

        // The returned change is what really happened, not what was asked: 990 plus 20 stops at
        // 1000 and returns 10, and 10 minus 25 stops at 0 and returns -10.
        Assert.Equal((after, after - held), (Wallet[ResourceType.Redstone], change));
    }

    [Fact]
    public void Each_kind_of_change_raises_its_own_events()
    {
        Wallet.GetResource(ResourceType.Stone)?.SetMultiplier(1.5f);
        List<string> heard = [];
        Wallet.onChanged += (_, amount) => heard.Add($"changed {amount}");
        Wallet.onEarned += (_, amount) => heard.Add($"earned {amount}");
        Wallet.onPersistentGain += (_, amount) => heard.Add($"gained {amount}");
        Wallet.onPersistentSpend += (_, amount) => heard.Add($"spent {amount}");
        Wallet.OnConditionMet += flag => heard.Add($"flag {flag}");

        Wallet.AddResource(ResourceType.Stone, 10);
        Wallet.AddPersistentResource(ResourceType.Stone, 2);
        Wallet.SubstractPersistent(ResourceType.Stone, 5);
        Wallet.SetResource(ResourceType.Stone, 3);
        Wallet.AnnounceRestored(new Dictionary<ResourceType, float> { [ResourceType.Stone] = 8 });
        Wallet.AnnounceRestored(new Dictionary<ResourceType, float> { [ResourceType.Stone] = 1 });

        // The earned 10 becomes 15 and the persistent 2 becomes 3 through the multiplier, though
        // the gain event still says 2. The balance goes 15, 18, 13, 3. Spending reports a positive
        // 5, while setting reports the signed -10. The restored amounts 8 and 1 are each measured
        // as a distance from 3, which gives 5 and 2.
        Assert.Equal(
            "changed 15, earned 15, flag 32, changed 3, flag 32, gained 2, changed 5, spent 5, changed -10, changed 5, "
                + "changed 2",
            string.Join(", ", heard)
        );
    }

    [Fact]
    public void Resource_upgrades_apply_their_current_level_once()
    {
        var limit = _game.Get<UpgradesRegistry>().GetUpgrade(UpgradeType.RedstoneLimit);
        var income = _game.Get<UpgradesRegistry>().GetUpgrade(UpgradeType.SkullIncomeMultiplier);

        // Each upgrade appears twice and so ends at level 2.
        foreach (var upgrade in new[] { limit, limit, income, income })
            upgrade.LevelUp();

        // The value at level 2 applies to the plain limit of 1000. Were the levels compounded, the
        // value at level 1 would be in the product too.
        Assert.Equal(1000 * limit.Values[2], Wallet.AddResource(ResourceType.Redstone, 1e6f));
        Assert.Equal(1 + income.Values[2], Wallet.AddResource(ResourceType.Skull, 1));
    }
}
