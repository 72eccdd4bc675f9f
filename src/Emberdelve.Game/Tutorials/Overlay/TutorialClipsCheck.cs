using Emberdelve.Core;
using Emberdelve.Engine.Animation;
using Emberdelve.Engine.Content;
using Emberdelve.Engine.Localisation;
using Emberdelve.Tutorials.Level;

namespace Emberdelve.Tutorials.Overlay;

/// <summary>
/// Every tutorial clip runs forward, is started by a trigger that the code sets, speaks only lines that are written,
/// and gives the player a way on.
/// </summary>
internal sealed class TutorialClipsCheck : IContentCheck
{
    private const string Line = nameof(SpawnTutorial.SetText);
    private const string Icon = nameof(SpawnTutorial.HandleUnitIconAppear);
    private const string Hand = nameof(SpawnTutorial.HandleCursorAppear);
    private const string Play = NarratedTutorial<SpawnTutorial>.PlayTrigger;

    public IEnumerable<string> FindProblems() =>
        Assets.All<TutorialClips>().SelectMany(asset => TriggerProblems(asset).Concat(ClipProblems(asset)));

    /// <summary>The triggers that the code sets on the animator of each file: a clip of another never plays.</summary>
    private static string[] TriggersOf(string clips) =>
        clips switch
        {
            TutorialCursor.ClipsId => [TutorialCursor.Click, TutorialCursor.Loop],
            SpeechBubble.ClipsId => [SpeechBubble.Talk],
            SpawnTutorial.ClipsId => [Play, SpawnTutorial.Skip],
            _ => [Play],
        };

    private static IEnumerable<string> TriggerProblems(TutorialClips asset)
    {
        var triggers = TriggersOf(asset.Id);
        foreach (var (index, clip) in asset.Clips.Index())
            if (clip.Trigger is { } trigger && !triggers.Contains(trigger))
                yield return asset.Describe(
                    $"no code sets the trigger '{trigger}', only {string.Join(" or ", triggers)}.",
                    "clips",
                    index,
                    "trigger"
                );

        // A clip with a trigger that the code never sets is where one that no clip has was misspelt: the nearest in spelling.
        var strays = asset.Clips.FindAll(clip => clip.Trigger is { } trigger && !triggers.Contains(trigger));
        foreach (var unanswered in triggers.Where(trigger => !asset.Clips.Any(clip => clip.Trigger == trigger)))
        {
            var stray = Misspelling.Nearest(unanswered, strays, clip => clip.Trigger ?? "");
            object[] at = stray is null ? [] : ["clips", asset.Clips.IndexOf(stray), "trigger"];
            yield return asset.Describe($"no clip has the trigger {unanswered}, which the code sets.", at);
        }
    }

    private static IEnumerable<string> ClipProblems(TutorialClips asset) =>
        from clip in asset.Clips.Index()
        from found in ProblemsOf(clip.Item, asset.Id == SpawnTutorial.ClipsId ? [Icon, Hand] : [Hand])
        select asset.Describe(found.Problem, ["clips", clip.Index, .. found.Path]);

    /// <param name="reveals">What a clip that speaks must call, or its tutorial holds the level still for ever.</param>
    /// <returns>Each problem with the path to its value within the clip.</returns>
    private static IEnumerable<(string Problem, object[] Path)> ProblemsOf(Clip clip, string[] reveals)
    {
        if (!clip.IsInOrder)
            yield return ($"the events and keys of '{clip.Name}' are out of order.", []);

        foreach (var (index, line) in clip.Events.Index())
            if (line.Name == Line && !Translations.Has(line.Argument))
                yield return ($"there is no text '{line.Argument}'.", ["events", index]);

        var calls = clip.Events.Select(moment => moment.Name).Where(name => name != Line);
        if (clip.Events.Count > 0 && !calls.SequenceEqual(reveals))
            yield return ($"'{clip.Name}' must call {string.Join(" and then ", reveals)}.", []);
    }
}
