using System.Text.Json;
using System.Text.Json.Nodes;

namespace Emberdelve.Dev.Design;

/// <summary>Fills two lists of numbers, as pasted from a spreadsheet, into a copied property with two arrays.</summary>
/// <param name="values">For the first array.</param>
/// <param name="costs">For the second.</param>
/// <param name="propJson">The copied property.</param>
public sealed class XmlImporter(string values, string costs, string propJson)
{
    private const string Prefix = "GenericPropertyJSON:";

    /// <returns>The property with the numbers in it; "15%" stands for the multiplier 1.15.</returns>
    /// <exception cref="FormatException">An entry is not a number, or an array is too short for its list.</exception>
    /// <exception cref="JsonException">The property is not JSON.</exception>
    public string PrintArray()
    {
        var property = JsonNode.Parse(propJson.Replace(Prefix, ""));
        Fill(Child(Child(property, 0), 0), values);
        Fill(Child(Child(property, 1), 0), costs);
        return Prefix + property?.ToJsonString();
    }

    private static void Fill(JsonObject array, string list)
    {
        // An array's first child is its size.
        foreach (var (index, entry) in list.Split([" ", "\r\n", "\r", "\n"], StringSplitOptions.None).Index())
            Child(array, index + 1)["val"] = Parse(entry);
    }

    private static double Parse(string entry) =>
        entry.Contains('%') ? (100 + double.Parse(entry.Replace("%", ""))) / 100 : double.Parse(entry);

    private static JsonObject Child(JsonNode? parent, int index) =>
        ((parent as JsonObject)?["children"] as JsonArray)?.ElementAtOrDefault(index) as JsonObject
        ?? throw new FormatException("The property has fewer children than there are entries.");
}
