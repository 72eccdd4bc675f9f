using System.Text.RegularExpressions;
using Emberdelve.Engine.TileMaps;
using Emberdelve.Map.Levels;

namespace Emberdelve.Dev.Design;

/// <summary>Sets the random placement of the enemies in a level's file, and leaves the rest of it as it was written.</summary>
public sealed partial class BlueprintToggler(EnemyRotationPositionSettings settings)
{
    private const string Heading = "jitter:\n";

    [GeneratedRegex(@"^jitter:.*\n(?: .*\n)*", RegexOptions.Multiline)]
    private static partial Regex JitterBlock { get; }

    /// <returns>The layer with the settings, if its name fits them; else the layer as it is.</returns>
    public BuildLayer ToggleRotation(BuildLayer layer) =>
        layer.Name.Contains(settings.enemyLayerName) ? layer with { Jitter = settings } : layer;

    /// <param name="level">The level as it was loaded.</param>
    /// <param name="text">Its file.</param>
    public string Rewrite(LevelAsset level, string text)
    {
        var lines = string.Concat(
            level
                .tileMapAsset.BuildLayers.Select(ToggleRotation)
                .Where(layer => layer.Jitter.useRotation || layer.Jitter.usePosition)
                .Select(layer => $"  {layer.Name}: {{ {string.Join(", ", Fields(layer.Jitter))} }}\n")
        );
        return JitterBlock.Replace(text.TrimEnd() + "\n", "") + (lines == "" ? "" : Heading + lines);
    }

    private static IEnumerable<string> Fields(Jitter jitter)
    {
        if (jitter.useRotation)
            yield return $"useRotation: true, minRotation: {Yaml(jitter.minRotation)}, maxRotation: {Yaml(jitter.maxRotation)}";
        if (jitter.usePosition)
            yield return $"usePosition: true, minPosition: {Yaml(jitter.minPosition)}, maxPosition: {Yaml(jitter.maxPosition)}";
    }

    private static string Yaml(Vector3 vector) => FormattableString.Invariant($"[{vector.X}, {vector.Y}, {vector.Z}]");
}
