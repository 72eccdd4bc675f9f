/*
 * Builds the gallery command, whose action makes one Studio from the folder and the launch options
 * and hands it to each matching room in turn.
 */
using System.CommandLine;
using Emberdelve.Dev.Scripts;

namespace Emberdelve.Dev.Gallery;

/// <summary><c>./dev gallery</c>: a picture of every screen, window, unit and chapter.</summary>
public static class GalleryVerb
{
    public static Command Create()
    {
        var folder = new Argument<string>("dir") { Description = "Where the pictures go" };
        var only = new Option<string>("--only")
        {
            Description = "Only the rooms whose name holds this",
            HelpName = "NAME",
        };
        var verb = new Command("gallery", "Save a picture of every screen, window, unit and chapter") { folder, only };
        LaunchOptions.AddTo(verb);
        verb.SetAction(parsed =>
        {
            var studio = new Studio(parsed.GetRequiredValue(folder), LaunchOptions.From(parsed).ToSimulation());
            foreach (var room in Rooms(parsed.GetValue(only) ?? ""))
                room.Photograph(studio);
        });
        return verb;
    }

    /// <summary>
    /// Rooms are found by reflection, so a new one needs no registration, but it must be a concrete
    /// class with a public parameterless constructor. An empty name part is contained in any name
    /// and so keeps all rooms, while "level" picks LevelRoom and then LevelWindowsRoom, in ordinal
    /// order.
    /// </summary>
    private static IEnumerable<IGalleryRoom> Rooms(string namePart) =>
        typeof(IGalleryRoom)
            .Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IGalleryRoom)))
            .Where(type => type.Name.Contains(namePart, StringComparison.OrdinalIgnoreCase))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(Activator.CreateInstance)
            .Cast<IGalleryRoom>();
}
