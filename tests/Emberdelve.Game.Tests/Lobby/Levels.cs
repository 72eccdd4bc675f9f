using Emberdelve.Engine.Content;
using Emberdelve.Map.Levels;
using Emberdelve.Settings;

namespace Emberdelve.Game.Tests.Lobby;

/// <summary>Finds a level by what it holds, so that a test outlives a change to the campaign.</summary>
internal static class Levels
{
    /// <returns>The level's number over all chapters; never 1, which is played before any lobby.</returns>
    public static int FirstWhere(Func<LevelAsset, bool> suits) =>
        Assets
            .Get<GameSettings>()
            .Chapters.SelectMany(chapter => chapter.Levels)
            .Index()
            .Skip(1)
            .First(level => suits(level.Item))
            .Index + 1;
}
