using Emberdelve.Dev.Playing;
using Emberdelve.Settings;

namespace Emberdelve.Dev.Gallery;

/// <summary>Every level of every chapter as it opens, under all the buttons that a player ever gets.</summary>
public sealed class ChaptersRoom : IGalleryRoom
{
    private const int EverythingUnlocked = 12;
    private const float CurtainSeconds = 1.5f;

    public void Photograph(Studio studio)
    {
        using var game = studio.Boot(Saves.AtLevel(EverythingUnlocked));
        foreach (var chapter in game.Get<GameSettings>().Chapters)
        foreach (var level in chapter.Levels)
            studio.Shoot(game.PlayLevel(level, chapter.Palette), $"level-{level.Id}", CurtainSeconds);
    }
}
