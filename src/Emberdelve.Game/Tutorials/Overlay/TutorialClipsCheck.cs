using Emberdelve.Engine.Content;
using Emberdelve.Engine.Localisation;

namespace Emberdelve.Tutorials.Overlay;

/// <summary>Every tutorial clip runs forward, and every line that it speaks is written.</summary>
internal sealed class TutorialClipsCheck : IContentCheck
{
    public IEnumerable<string> FindProblems()
    {
        foreach (var asset in Assets.All<TutorialClips>())
        foreach (var clip in asset.Clips)
        {
            if (!clip.IsInOrder)
                yield return $"tutorials/{asset.Id}: the events and keys of '{clip.Name}' are out of order.";
            foreach (var line in clip.Events.Where(moment => moment.Argument != ""))
                if (!Translations.Has(line.Argument))
                    yield return $"tutorials/{asset.Id}: there is no text '{line.Argument}'.";
        }
    }
}
