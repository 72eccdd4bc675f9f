/*
 * Checks that parts of the level screen stay hidden until they are earned and then stay unlocked.
 * Each test first asserts that the element is absent, since otherwise its later appearance would
 * prove nothing. Killed restarts show that the unlock is already saved.
 */
using Emberdelve.Dev.Playing;
using Emberdelve.Hud.Unlocks;
using Emberdelve.Perks;
using static Emberdelve.Core.ICondition;

namespace Emberdelve.Game.Tests.Hud;

public sealed class UnlockTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Winning_the_fourth_level_brings_the_bomber_even_after_a_quit_on_the_results(bool quits)
    {
        using var game = TestGame.Boot(Saves.AtLevel(4)).StartLevel();
        Assert.False(Sight.Sees("Bomber"));
        // The results are on screen but not yet confirmed here, so in the quitting case the win
        // must have been stored before the button is pressed.
        game.DefeatEnemies().Until("results.continue");

        if (quits)
            game.Restart(kill: true);
        else
            game.Click("results.continue");

        game.Until("Play").SkipToLevel().Until("Bomber", seconds: 1);
    }

    [Fact]
    public void The_first_gold_reveals_the_perks_for_good()
    {
        // Takes back just the gold condition, which a save at level 3 would otherwise have met.
        using var game = TestGame.Boot(
            Saves.AtLevel(3, save => save.Game.conditionsStatus &= ~(int)ConditionType.GoldObtained)
        );
        game.StartLevel();
        Assert.False(Sight.Sees("Perks"));

        game.Get<PerkActivator>().AddGoldExp();
        game.Until("Perks", seconds: 1).Restart(kill: true).Until("Play");

        Assert.True(game.Get<ConditionalUIController>().IsConditionMet(ConditionType.GoldObtained));
    }
}
