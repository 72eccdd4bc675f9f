/*
 * Maps one platform argument, by default that of this computer, to a Release, and prints the
 * archive's path once Publish returns.
 */
using System.CommandLine;

namespace Emberdelve.Dev.Publishing;

/// <summary><c>./dev publish</c>: the archive that a player downloads.</summary>
public static class PublishVerb
{
    public static Command Create()
    {
        var platform = new Argument<string>("RID")
        {
            Description = "The platform",
            DefaultValueFactory = _ => Release.ThisPlatform,
        };
        // Refuses other values while parsing, before Publish deletes or builds anything.
        platform.AcceptOnlyFromAmong(Release.Platforms);
        var verb = new Command("publish", "Make a self-contained archive of the game") { platform };
        verb.SetAction(parsed => Console.WriteLine(new Release(parsed.GetRequiredValue(platform)).Publish()));
        return verb;
    }
}
