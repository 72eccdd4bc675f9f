using System.Text.Json;
using Emberdelve.Settings;

namespace Emberdelve.Dev.Playing;

/// <summary>A preference file of a data folder, read as the game stores it: one flat object of texts and numbers.</summary>
public static class SavedFile
{
    public static IReadOnlyDictionary<string, object> Values(string path) =>
        JsonSerializer
            .Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(path))!
            .ToDictionary(
                value => value.Key,
                value =>
                    value.Value.ValueKind == JsonValueKind.String
                        ? value.Value.GetString()!
                        : (object)value.Value.GetDouble()
            );

    /// <summary>What the save check refuses in the file, one problem a line; empty when it passes.</summary>
    public static string Problems(string path) =>
        string.Join('\n', SavedSnapshot.Read(Values(path)).Problems.Select(problem => $"{path}: {problem}"));
}
