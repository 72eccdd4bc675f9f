/*
 * Checks what a player keeps when a level is left, quit, killed or won, by reading the wallet and
 * the dwarf's damage again after the exit. The tests start inside a level from the same prepared
 * save, change state through GrowStronger and the wallet, and then go to the lobby or restart.
 */
using Emberdelve.Characters.Stats.Calculators;
using Emberdelve.Dev.Playing;
using Emberdelve.Map.LevelProgress;
using Emberdelve.Perks;
using Emberdelve.Settings;
using Emberdelve.Settings.Savers;
using Emberdelve.Upgrades;
using Emberdelve.Wallet;

namespace Emberdelve.Game.Tests.Settings;

public sealed class RollbackTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so no case sees another's progress. The
    /// expected redstone sums count from these 100.
    /// </summary>
    private readonly TestGame _game = TestGame
        .Boot(Saves.AtLevel(2, save => save.Progress.resourcesData.redstone.count = 100))
        .SkipToLevel();

    public enum Exit
    {
        Leave,
        Quit,
        Kill,
    }

    private (float Redstone, float Diamonds) Wallet =>
        (_game.Wallet[ResourceType.Redstone], _game.Wallet[ResourceType.Diamond]);

    private float DwarfDamage => _game.Get<DwarfStatsCalculator>().CurrentStats.attackStats.damage;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(Exit.Leave)]
    [InlineData(Exit.Quit)]
    [InlineData(Exit.Kill)]
    public void An_unwon_level_keeps_what_was_bought_and_nothing_that_was_earned(Exit exit)
    {
        var damage = DwarfDamage;
        GrowStronger();
        _game.Wallet.AddPersistentResource(ResourceType.Diamond, 50);
        _game.Wallet.SubstractPersistent(ResourceType.Diamond, 20);
        _game.Get<ProgressState>().SaveDurable();
        Assert.True(DwarfDamage > damage);

        _ = exit == Exit.Leave ? _game.SkipToLobby() : _game.Restart(kill: exit == Exit.Kill);

        // The 40 redstone gained in the level is dropped, which leaves 100, while the persistent
        // diamonds stay: 50 - 20 = 30.
        Assert.Equal((100, 30), Wallet);
        Assert.Equal(damage, DwarfDamage);
    }

    [Fact]
    public void A_win_keeps_everything_even_if_the_game_is_killed_on_the_spot()
    {
        GrowStronger();
        _game.Get<LevelProgressController>().FinishLevel();
        _game.Wallet.AddPersistentResource(ResourceType.Diamond, 5);
        var (wallet, damage) = (Wallet, DwarfDamage);

        _game.Restart(kill: true);

        Assert.Equal((wallet, damage), (Wallet, DwarfDamage));
        Assert.Equal(2, _game.Get<LevelProgressController>().TotalLevelIndex);
    }

    [Fact]
    public void A_gain_between_the_two_rollbacks_of_leaving_is_counted_once()
    {
        // This call is the first rollback and leaving for the lobby brings the second, so the 50
        // diamonds added between them must come out as 50, not 0 or 100.
        _game.Get<GameplaySaver>().ResetProgress();
        _game.Wallet.AddPersistentResource(ResourceType.Diamond, 50);

        _game.SkipToLobby();

        Assert.Equal((100, 50), Wallet);
    }

    [Fact]
    public void In_the_lobby_every_change_is_on_disk_at_once()
    {
        _game.SkipToLobby();
        // Nothing asks for a save before the kill, so 100 - 30 = 70 must already be on disk.
        _game.Wallet.Substract(ResourceType.Redstone, 30);
        _game.Get<SettingsData>().MusicIsActive = false;

        _game.Restart(kill: true);

        Assert.Equal((70, 0), Wallet);
        Assert.False(_game.Get<SettingsData>().MusicIsActive);
    }

    private void GrowStronger()
    {
        _game.Wallet.AddResource(ResourceType.Redstone, 40);
        _game.Get<UpgradesRegistry>().GetUpgrade(UpgradeType.DwarfDamage).LevelUp();
        _game.Get<PerkProvider>().Upgrade(PerkType.DwarfSwords);
    }
}
