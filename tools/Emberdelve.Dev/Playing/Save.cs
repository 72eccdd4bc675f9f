using System.Text.Json;
using Emberdelve.Engine.Storage;
using Emberdelve.EquipmentSystem;
using Emberdelve.Map.LevelProgress;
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

    /// <summary>Adds one item of each kind to the storage.</summary>
    public Save Own(params string[] kinds)
    {
        foreach (var kind in kinds)
            Game.equipmentData.AddEquipmentToStorage(new EquipmentInstance(kind));
        return this;
    }

    /// <summary>Adds one item of each kind to the storage, and puts it on.</summary>
    public Save Wear(params string[] kinds)
    {
        foreach (var kind in kinds)
            Game.equipmentData.ActiveEquipmentFromStorage(Own(kind).Game.equipmentData.EquipmentInStorage[^1]);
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
                    [SavedSnapshot.ContentKey] = SavedSnapshot.ContentMark,
                    [LevelProgressData.ChaptersKey] = LevelProgressData.Chapters,
                }
            ),
        };
}
