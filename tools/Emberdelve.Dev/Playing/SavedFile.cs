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
    /// <param name="earlier">The file's backup: each member that it holds must be there, as at a start.</param>
    public static string Problems(string path, string? earlier = null)
    {
        if (!File.Exists(path))
            return "";

        var reference = earlier is not null && File.Exists(earlier) ? Values(earlier) : null;
        var problems = SavedSnapshot.Read(Values(path), reference).Problems;
        return string.Join('\n', problems.Select(problem => $"{path}: {problem}"));
    }

    /// <summary>What the save check refuses in the save, read against its backup as a start reads it, and in the backup.</summary>
    public static string ProblemsIn(string folder)
    {
        var (save, backup) = (
            Path.Combine(folder, Preferences.FileName),
            Path.Combine(folder, Preferences.FileName + ".bak")
        );
        return string.Join(
            '\n',
            new[] { Problems(save, backup), Problems(backup) }.Where(problems => problems.Length > 0)
        );
    }
}
