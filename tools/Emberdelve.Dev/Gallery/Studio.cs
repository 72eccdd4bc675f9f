using Emberdelve.Dev.Playing;

namespace Emberdelve.Dev.Gallery;

/// <summary>Boots games at the gallery's size and in its language, and files their pictures.</summary>
public sealed class Studio(string folder, SimulationOptions options)
{
    /// <summary>Long enough for a window to finish opening.</summary>
    private const float SettlingSeconds = 0.6f;

    /// <summary>A game on a first run, or on the given files: a save, or "services.json".</summary>
    public GameRun Boot(IReadOnlyDictionary<string, string>? files = null, bool isDevelopment = false)
    {
        var game = new GameRun(
            options with
            {
                DataFolder = null,
                Files = files ?? options.Files,
                IsDevelopment = isDevelopment,
            }
        );
        game.WithoutProposal().Start();
        return game;
    }

    public void Shoot(GameRun game, string name, float afterSeconds = SettlingSeconds)
    {
        var file = Path.Combine(folder, $"{name}.png");
        game.Run(afterSeconds).SavePicture(file);
        Console.WriteLine(file);
    }
}
