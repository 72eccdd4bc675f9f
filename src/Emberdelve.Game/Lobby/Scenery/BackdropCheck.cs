/*
 * Goes through the game's chapters and reports, one at a time, a missing backdrop or a missing
 * translation of either name.
 */
using Emberdelve.Engine.Content;
using Emberdelve.Engine.Localisation;
using Emberdelve.Settings;

namespace Emberdelve.Lobby.Scenery;

/// <summary>The lobby has a backdrop and a name for every chapter.</summary>
internal sealed class BackdropCheck : IContentCheck
{
    public IEnumerable<string> FindProblems()
    {
        foreach (var chapter in Assets.Get<GameSettings>().Chapters)
        {
            if (Assets.Find<Backdrop>(chapter.Id) is not { } backdrop)
            {
                yield return chapter.Describe("the chapter has no file of its name in content/backdrops");
                // The place name comes from the backdrop, so there is nothing more to compare; the
                // chapter's own name is checked once the backdrop exists.
                continue;
            }

            if (!Translations.Has(chapter.chapterName))
                yield return chapter.Describe($"the chapter lacks the text '{chapter.chapterName}'", "chapterName");
            if (!Translations.Has(backdrop.Place))
                yield return backdrop.Describe($"the chapter lacks the text '{backdrop.Place}'", "place");
        }
    }
}
