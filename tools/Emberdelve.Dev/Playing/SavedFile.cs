using System.Text.Json;
using Emberdelve.Engine.Storage;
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

    /// <summary>What the save check refuses in the file, one problem a line; empty when it passes or is not there.</summary>
    public static string Problems(string path) =>
        File.Exists(path)
            ? string.Join('\n', SavedSnapshot.Read(Values(path)).Problems.Select(problem => $"{path}: {problem}"))
            : "";

    /// <summary>What the save check refuses in the save and in its backup.</summary>
    public static string ProblemsIn(string folder) =>
        string.Join(
            '\n',
            new[] { Preferences.FileName, Preferences.FileName + ".bak" }
                .Select(name => Problems(Path.Combine(folder, name)))
                .Where(problems => problems.Length > 0)
        );
}
