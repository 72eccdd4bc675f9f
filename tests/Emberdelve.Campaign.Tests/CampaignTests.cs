/*
 * Plays a full-length campaign once on a fixed seed, and checks its report and the save files that
 * it leaves in a temporary folder.
 */
using Emberdelve.Dev.Autoplay;
using Emberdelve.Dev.Campaign;
using Emberdelve.Dev.Playing;
using Emberdelve.Engine.Storage;
using Emberdelve.Harness;

namespace Emberdelve.Campaign.Tests;

public sealed class CampaignTests
{
    [Fact]
    public void A_player_who_never_pays_wins_all_four_chapters_and_goes_on_into_their_return()
    {
        var progress = new StringWriter();
        using var data = new TemporaryFolder();

        var report = CampaignRun.Play(PlayerKind.Normal, seed: 1, CampaignRun.FullLength, progress, data.Path);

        Assert.Empty(report.Errors);
        Assert.True(report.Levels.All(level => level.Won), $"{progress}");
        // The indices must be 1, 2, 3 and so on up to the full length, so a level left out,
        // repeated or out of order fails here.
        Assert.Equal(Enumerable.Range(1, CampaignRun.FullLength), report.Levels.Select(level => level.Index));
        Assert.True(File.Exists(data.File(Preferences.FileName + ".bak")));
        Assert.True(SavedFile.ProblemsIn(data.Path) is "", SavedFile.ProblemsIn(data.Path));
    }
}
