using Emberdelve.CameraControl;
using Emberdelve.Dev.Playing;
using Emberdelve.Map;
using Emberdelve.Settings;

namespace Emberdelve.Dev.Gallery;

/// <summary>Every level of every chapter as it opens, and zoomed out if it opens on only a part of its map.</summary>
public sealed class ChaptersRoom : IGalleryRoom
{
    private const float CurtainSeconds = 1.5f;

    public void Photograph(Studio studio)
    {
        using var game = studio.Boot();
        foreach (var chapter in game.Get<GameSettings>().Chapters)
        foreach (var level in chapter.Levels)
        {
            studio.Shoot(game.PlayLevel(level, chapter.Palette), $"level-{level.Id}", CurtainSeconds);

            var framing = game.Get<MapFacade>().Framing;
            if (framing.OpeningSize >= framing.WholeSize)
                continue;

            SceneDirector.Find<CameraManipulator>()?.Size = framing.WholeSize;
            game.Get<Mover>().SnapTo(MapFraming.Focus(game.Get<MapContainer>().Bounds, framing.WholeSize));
            studio.Shoot(game, $"level-{level.Id}-whole");
        }
    }
}
