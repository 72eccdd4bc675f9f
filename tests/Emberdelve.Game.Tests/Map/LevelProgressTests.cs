/*
 * Checks how winning, replaying and choosing levels move the unlocked and the selected position,
 * and how saved positions out of range are brought back. The tests set positions through
 * LevelProgressController or directly in its data, then finish levels or restart the game, and
 * compare pairs of chapter and level, both counted from 0. The restarts go through the real save
 * file, so corrections made on loading are covered along with their warnings.
 */
using Emberdelve.Dev.Playing;
using Emberdelve.Engine.Diagnostics;
using Emberdelve.Engine.Storage;
using Emberdelve.GameShop.Chests;
using Emberdelve.Map.LevelProgress;
using Emberdelve.Settings;

namespace Emberdelve.Game.Tests.Map;

public sealed class LevelProgressTests : IDisposable
{
    /// <summary>
    /// Level 2 counts from one: the save opens with (0, 1) unlocked.
    /// </summary>
    private readonly TestGame _game = TestGame.Boot(Saves.AtLevel(2));

    /// <summary>
    /// Looked up on each use, so that after a restart the tests read the restarted game and not a
    /// reference kept from before it.
    /// </summary>
    private LevelProgressController Levels => _game.Get<LevelProgressController>();
    private LevelProgressData Data => Levels.LevelProgress;
    private (int Chapter, int Level) Unlocked => (Data.UnlockedChapterIndex, Data.UnlockedLevelIndex);
    private (int Chapter, int Level) Selected => (Data.SelectedChapterIndex, Data.SelectedLevelIndex);
    private bool ChestWaits => _game.Get<ChestRewardController.Data>().rewardClaimable;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Winning_a_chapters_last_level_pays_it_and_opens_the_next_chapter()
    {
        // No chapter comes before chapter 0, so its last level index is also the total index.
        Levels.TotalLevelIndex = Levels.GetChapterMaxLevel(0);
        // Taken before the win, because FinishLevel moves the selection on to the next chapter.
        var rewards = Levels.SelectedLevel.levelRewards;

        Levels.FinishLevel();

        Assert.Equal(((1, 0), (1, 0), true), (Unlocked, Selected, ChestWaits));
        Assert.All(rewards, reward => Assert.Equal(reward.Value, _game.Wallet[reward.Key]));
    }

    [Fact]
    public void Replaying_an_old_chapter_unlocks_nothing_and_leads_back_to_the_furthest_level()
    {
        Data.SetLevel(2, chapter: 1);
        Levels.SelectPreviousChapter();
        // There is no chapter before 0, so this second call must leave the selection at (0, 0),
        // where the loop starts.
        Levels.SelectPreviousChapter();

        for (var level = 0; level < Levels.LevelsInChapter(0); level++)
        {
            Assert.Equal((0, level), Selected);
            Levels.FinishLevel();
        }

        Assert.Equal(((1, 2), (1, 2), false), (Unlocked, Selected, ChestWaits));
    }

    [Fact]
    public void The_total_index_runs_on_through_repeated_chapters()
    {
        for (var total = 0; total < 200; total++)
        {
            Levels.TotalLevelIndex = total;
            Assert.Equal((total, Unlocked), (Levels.TotalLevelIndex, Selected));
            Assert.InRange(Unlocked.Level, 0, Levels.GetChapterMaxLevel(Unlocked.Chapter));
        }
    }

    [Fact]
    public void A_saved_level_beyond_its_chapter_moves_into_a_later_one_with_a_warning()
    {
        // Level 1 of chapter 2 has the total index 21. Stored as a level of chapter 0, it runs
        // past the 20 levels of chapters 0 and 1 and lands on 21 - 20 = 1 in chapter 2.
        Data.SetLevel(Levels.GetGlobalLevelIndex(2, 1), chapter: 0);
        RestartWithoutBackup();

        Assert.Equal(((2, 1), (2, 1)), (Unlocked, Selected));
        Assert.Contains(
            "[LevelProgress] Unlocked level 21 is outside chapter 0; moved to level 1 of chapter 2",
            Warnings()
        );
    }

    [Fact]
    public void A_selected_level_beyond_its_chapter_wraps_round_it_with_a_warning()
    {
        // SelectLevel leaves the unlocked level at (0, 1). Unlike an unlocked level, a selected
        // one stays in its chapter and wraps, here from 13 to 3.
        Data.SelectLevel(13, chapter: 0);
        RestartWithoutBackup();

        Assert.Equal(((0, 1), (0, 3)), (Unlocked, Selected));
        Assert.Contains("[LevelProgress] Selected level 13 is outside chapter 0; wrapped to 3", Warnings());
    }

    [Fact]
    public void A_saved_chapter_beyond_reach_is_corrected_once_and_a_win_there_saves_nothing_out_of_reach()
    {
        Data.SetLevel(int.MaxValue, chapter: int.MaxValue);
        RestartWithoutBackup();
        var (reached, warnings) = (Levels.TotalLevelIndex, Corrections());
        Assert.Equal((LevelProgressData.MaxChapterIndex, Levels.GetChapterMaxLevel(Unlocked.Chapter)), Unlocked);

        // The corrected position is already the furthest one, so this win has nowhere to lead, and
        // the total index must be the same after the restart.
        Levels.FinishLevel();
        _game.Restart(kill: true);

        Assert.Equal((reached, warnings), (Levels.TotalLevelIndex, Corrections()));

        int Corrections() =>
            Warnings().Count(line => line.Contains("levelProgressData.") || line.Contains("[LevelProgress]"));
    }

    private IEnumerable<string> Warnings() =>
        _game.Log.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message);

    [Fact]
    public void The_furthest_level_set_beyond_reach_and_a_chapter_chosen_past_it_save_what_the_check_takes()
    {
        Levels.TotalLevelIndex = 1_000_000;
        Levels.SelectNextChapter();
        _game.Get<GameState>().Save();

        Assert.Empty(SavedSnapshot.Read(Preferences.Snapshot()).Problems);
        Assert.Equal(LevelProgressData.MaxChapterIndex, Unlocked.Chapter);
    }

    /// <summary>As a save from an earlier build comes, with a backup that is no better.</summary>
    private void RestartWithoutBackup()
    {
        // Save first, so that the bad position is on disk; with the backup deleted, no other copy
        // can stand in for it when the game starts again.
        _game.Get<GameState>().Save();
        File.Delete(_game.DataFile(Preferences.FileName + ".bak"));
        _game.Restart(kill: true);
    }
}
