using Emberdelve.Dev.Campaign;
using Emberdelve.Dev.Playing;
using Emberdelve.Engine.Content;
using Emberdelve.Engine.Localisation;
using Emberdelve.Engine.Services;
using Emberdelve.EquipmentSystem;
using Emberdelve.Upgrades;
using Emberdelve.Wallet;

namespace Emberdelve.Dev.Soak;

/// <summary>Where a sitting begins: a first run, the eve of a tutorial, or any level, poor or rich.</summary>
public sealed record Stage(string Name, SimulationOptions Options)
{
    private const float ShareOfLessons = 0.35f;
    private const int MostItems = 30;

    /// <summary>The scripted player opens a box for every key before it plays, which must not pass for a lock-up.</summary>
    private const int MostKeys = 10;

    /// <summary>More than a player has, so that no level is lost to mere weakness; the game caps them.</summary>
    private const int UpgradesPerLevel = 2;

    private static readonly int[] Fortunes = [0, 10, 500, 100_000];
    private static readonly string[] Sandboxes = ["{}", "{}", "{}", """{"ads":"noFill"}""", """{"currency":"RUB"}"""];

    public static Stage Draw(Rng whim)
    {
        var (name, files) = whim.Value() < ShareOfLessons ? BeforeLesson(whim) : AtLevel(whim);
        var (sandbox, language) = (whim.Pick(Sandboxes), whim.Pick([.. Translations.Languages]).Code);
        files[ServiceSettings.FileName] = $$"""{"sandbox":{{sandbox}}}""";
        return new Stage(
            $"{name}, {language}, sandbox {sandbox}",
            new SimulationOptions { Files = files, Language = language }
        );
    }

    private static (string, Dictionary<string, string>) BeforeLesson(Rng whim)
    {
        var lesson = whim.Pick(Lesson.All);
        return ($"before {lesson.Id}", lesson.Files());
    }

    private static (string, Dictionary<string, string>) AtLevel(Rng whim)
    {
        var (level, fortune) = (whim.Range(2, CampaignRun.FullLength + 1), whim.Pick(Fortunes));
        return ($"level {level} with up to {fortune} of everything", Saves.AtLevel(level, Endow));

        void Endow(Save save)
        {
            var upgrades = save.Progress.upgradeStates;
            for (var i = 0; i < upgrades.Count; i++)
                upgrades[i] = new UpgradeState(level * UpgradesPerLevel, upgrades[i].UpgradeType);

            foreach (var entry in save.Progress.resourcesData.Entries)
            {
                var isKey = entry.ResourceType is ResourceType.SilverKey or ResourceType.GoldenKey;
                entry.count = whim.Range(0, isKey ? Math.Min(fortune, MostKeys) : fortune);
            }

            // Few kinds, so that there are three alike to merge.
            var kinds = Assets.Ids<EquipmentStats>();
            string[] favourites = [whim.Pick(kinds), whim.Pick(kinds), whim.Pick(kinds), whim.Pick(kinds)];
            save.Own([.. Enumerable.Range(0, whim.Range(0, MostItems)).Select(_ => whim.Pick(favourites))]);
        }
    }
}
