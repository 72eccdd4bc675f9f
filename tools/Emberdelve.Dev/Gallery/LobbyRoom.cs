/*
 * Pictures the lobby once per chapter, then its locks, then the windows that greet a player. What
 * the lobby shows depends on the save, so each situation boots a new game with its own level and
 * flags, and ends it before the next begins.
 */
using Emberdelve.Dev.Playing;
using Emberdelve.Engine.Content;
using Emberdelve.Settings;

namespace Emberdelve.Dev.Gallery;

/// <summary>The lobby in every chapter, with its locks and with the windows that greet the player.</summary>
public sealed class LobbyRoom : IGalleryRoom
{
    public void Photograph(Studio studio)
    {
        var levelsSoFar = 0;
        foreach (var chapter in Assets.Get<GameSettings>().Chapters)
        {
            // Adds the chapter's own levels before booting: chapters of 10 and 12 levels would be
            // pictured at levels 10 and 22.
            levelsSoFar += chapter.Levels.Count;
            using var game = studio.Boot(Saves.AtLevel(levelsSoFar)).Until("Play");
            studio.Shoot(game, $"lobby-{chapter.Id}");
        }

        PhotographLocks(studio);
        PhotographGreetings(studio);
    }

    private static void PhotographLocks(Studio studio)
    {
        // Level 2 is early enough for the shop tab and the next chapter to be locked still.
        using var game = studio.Boot(Saves.AtLevel(2), isDevelopment: true).Until("Play");
        studio.Shoot(game.Click("Shop"), "lobby-locked-tab");
        studio.Shoot(game.Click("NextChapter"), "lobby-locked-chapter", afterSeconds: 1.5f);
        studio.Shoot(game.Click("Language"), "lobby-languages");
    }

    private static void PhotographGreetings(Studio studio)
    {
        using (var game = studio.Boot(Saves.AtLevel(7)).UntilStoreAnswers())
        {
            studio.Shoot(game, "lobby-chest-ahead");
            studio.Shoot(game.Click("Upgrades"), "lobby-upgrades");
            studio.Shoot(game.Click("Shop"), "lobby-shop");
            studio.Shoot(game.Click("Settings"), "lobby-settings");
        }

        // The flag in the save makes the chest claimable, and Until waits for its window to appear
        // by itself.
        using (var game = studio.Boot(Saves.AtLevel(10, save => save.Game.chestRewardData.rewardClaimable = true)))
        {
            studio.Shoot(game.Until("ChestRewardScreen"), "lobby-chest");
            studio.Shoot(game.Click("common.take"), "lobby-chest-taken", afterSeconds: 0.8f);
        }

        using (var game = studio.Boot(Saves.AtLevel(5, ForgetAnswers)))
        {
            studio.Shoot(game.Until("NewUnitScreen"), "lobby-new-unit");
            studio.Shoot(game.Click("lobby.new-unit.welcome").Click("Star4"), "lobby-rate-us");
        }
    }

    /// <summary>
    /// Clears both flags that mark a greeting as already dealt with, so the new unit's window
    /// appears and the rating window follows once it is welcomed.
    /// </summary>
    private static void ForgetAnswers(Save save) =>
        save.Game.newBomberUnitWindowClosed = save.Game.gameIsRatedOrRateScreenIsClosed = false;
}
