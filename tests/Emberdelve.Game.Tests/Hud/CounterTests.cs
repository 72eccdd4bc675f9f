/*
 * Checks the enemy and redstone counters of the level screen by the text that a player would read.
 * Each test boots a saved game, changes the game's state through its own services and reads the
 * label again through TextOf, which gives null while the counter is out of sight.
 */
using Emberdelve.Dev.Playing;
using Emberdelve.Engine.UI;
using Emberdelve.Hud.Unlocks;
using Emberdelve.Map;
using Emberdelve.Upgrades;
using Emberdelve.Wallet;
using static Emberdelve.Core.ICondition;

namespace Emberdelve.Game.Tests.Hud;

public sealed class CounterTests
{
    [Fact]
    public void The_enemy_counter_is_right_when_it_is_revealed_late_and_goes_with_the_win()
    {
        using var game = TestGame.Boot(Saves.AtLevel(3, BeforeFirstGold)).StartLevel();
        var enemies = game.Get<MapFacade>().SpawnedEnemies;
        enemies[0].Kill();
        game.RunUntil(() => game.Get<MapFacade>().SpawnedEnemies.Length < enemies.Length);
        Assert.Null(TextOf("EnemiesCounter"));

        // The kill came before the counter was shown, so the counter has to take the present
        // number when it appears and cannot rely on having followed the changes.
        game.Get<ConditionalUIController>().MarkConditionMet(ConditionType.TutorialsEnded);
        Assert.Equal($"{enemies.Length - 1}", TextOf("EnemiesCounter"));

        game.DefeatEnemies().Until("Level 1 - 3 completed");
        Assert.Null(TextOf("EnemiesCounter"));
    }

    [Fact]
    public void The_redstone_counter_shows_whole_crystals_and_follows_its_cap()
    {
        using var game = TestGame.Boot(Saves.AtLevel(3)).StartLevel();
        game.Wallet.AddResource(ResourceType.Redstone, 250.7f);
        // The fraction is cut off, not rounded: 250.7 shows as 250.
        Assert.Equal("250/1k", TextOf("RedstoneCounter"));

        var limit = game.Get<UpgradesRegistry>().GetUpgrade(UpgradeType.RedstoneLimit);
        limit.LevelUp();

        Assert.Equal($"250/{limit.Values[1]}k", TextOf("RedstoneCounter"));
    }

    /// <summary>
    /// Clears two condition bits and leaves the others as they were. The tutorial has to be taken
    /// off the completed list as well, so that the save agrees with the cleared bits.
    /// </summary>
    private static void BeforeFirstGold(Save save)
    {
        save.Game.conditionsStatus &= ~(int)(ConditionType.TutorialsEnded | ConditionType.GoldObtained);
        save.Game.tutorialsData.CompletedTutorials.Remove("OpenPerkTutorial");
    }

    private static string? TextOf(string counter) =>
        Sight.FindAll(counter).SingleOrDefault()?.Widget.FindInChildren<Label>()?.Text;
}
