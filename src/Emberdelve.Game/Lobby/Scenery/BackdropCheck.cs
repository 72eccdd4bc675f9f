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
                yield return ContentException.Describe(
                    chapter.SourceFile,
                    1,
                    "the chapter has no file of its name in content/backdrops"
                );
                continue;
            }

            foreach (var term in new[] { chapter.chapterName, backdrop.Place }.Where(term => !Translations.Has(term)))
                yield return ContentException.Describe(backdrop.SourceFile, 1, $"the chapter lacks the text '{term}'");
        }
    }
}
