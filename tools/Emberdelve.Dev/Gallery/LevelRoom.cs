/*
 * Plays the levels of each chapter in turn within one game and names the pictures by level Id, so
 * those need to differ between chapters too.
 */
using Emberdelve.Dev.Playing;
using Emberdelve.Settings;

namespace Emberdelve.Dev.Gallery;

/// <summary>Every level as it opens, in its chapter's palette.</summary>
public sealed class LevelRoom : IGalleryRoom
{
    /// <summary>
    /// Replaces the studio's shorter default wait, giving the curtain time to clear.
    /// </summary>
    private const float CurtainSeconds = 1.5f;

    public void Photograph(Studio studio)
    {
        using var game = studio.Boot();
        foreach (var chapter in game.Get<GameSettings>().Chapters)
        foreach (var level in chapter.Levels)
            studio.Shoot(game.PlayLevel(level, chapter.Palette), $"level-{level.Id}", CurtainSeconds);
    }
}
