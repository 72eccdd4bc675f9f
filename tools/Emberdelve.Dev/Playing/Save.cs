using System.Text.Json;
using Emberdelve.Engine.Storage;
using Emberdelve.Settings;
using Emberdelve.Tutorials;
using Emberdelve.Wallet;

namespace Emberdelve.Dev.Playing;

/// <summary>The two saved records, to be shaped before a game boots on them.</summary>
public sealed record Save(GameState.Data Game, ProgressState.Data Progress)
{
    public Save Give(ResourceType type, float count)
    {
        Progress.resourcesData.Entries.Single(entry => entry.ResourceType == type).count = count;
        return this;
    }

    /// <summary>Has a tutorial still to come.</summary>
    public Save Pending<T>()
        where T : ICompletableTutorial
    {
        Game.tutorialsData.CompletedTutorials.Remove(typeof(T).Name);
        return this;
    }

    public Dictionary<string, string> ToFiles() =>
        new()
        {
            [Preferences.FileName] = JsonSerializer.Serialize(
                new Dictionary<string, string>
                {
                    [new GameState().PrefsKey] = RecordJson.Write(Game),
                    [new ProgressState().PrefsKey] = RecordJson.Write(Progress),
                }
            ),
        };
}
