using Emberdelve.Engine.Content;
using Emberdelve.Settings;

namespace Emberdelve.Lobby.Scenery;

/// <summary>The lobby has a backdrop for every chapter.</summary>
internal sealed class BackdropCheck : IContentCheck
{
    public IEnumerable<string> FindProblems() =>
        Assets
            .Get<GameSettings>()
            .Chapters.Where(chapter => !Assets.Exists<Backdrop>(chapter.Id))
            .Select(chapter => $"The chapter '{chapter.Id}' has no file of its name in content/backdrops.");
}
