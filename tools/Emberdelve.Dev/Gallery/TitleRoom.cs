using Emberdelve.Hud.Curtain;

namespace Emberdelve.Dev.Gallery;

/// <summary>The title of a first run, and the curtain as it closes over it.</summary>
public sealed class TitleRoom : IGalleryRoom
{
    public void Photograph(Studio studio)
    {
        using var game = studio.Boot();
        studio.Shoot(game, "title");
        studio.Shoot(
            game.RunUntil(() => CloudLoadingScreen.Instance.IsCovering),
            "curtain-closing",
            afterSeconds: 0.25f
        );
        studio.Shoot(game, "curtain-closed", afterSeconds: 0.25f);
    }
}
