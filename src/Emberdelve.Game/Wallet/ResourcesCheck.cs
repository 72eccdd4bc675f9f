/*
 * Goes through every ResourceType and yields a problem for each one that lacks a colour entry, a
 * translated name or an icon. Gold is checked too, although the wallet never holds it.
 */
using Emberdelve.Engine.Content;
using Emberdelve.Engine.Localisation;
using Emberdelve.Settings;

namespace Emberdelve.Wallet;

/// <summary>Every resource has a colour, a name and an icon.</summary>
internal sealed class ResourcesCheck : IContentCheck
{
    public IEnumerable<string> FindProblems()
    {
        var (settings, project) = (Assets.Get<GameSettings>(), Assets.Get<ProjectSettings>());
        var colours = settings.obtainableResources.resourceColors.ToList();
        foreach (var type in Enum.GetValues<ResourceType>())
        {
            // The index is kept, not the entry, because the report uses it to point at the faulty
            // element. It is -1 when there is no entry, and the test below then stops before it
            // reads the list.
            var entry = colours.FindIndex(look => look.resourceType == type);
            if (entry < 0 || !Translations.Has(colours[entry].titleTerm))
                yield return settings.Describe(
                    $"The resource {type} has no colour or no translated name.",
                    entry < 0
                        ? ["obtainableResources", "resourceColors"]
                        : ["obtainableResources", "resourceColors", entry]
                );
            // Tested on its own, so one resource can yield two problems.
            if (project.resourceIconRepository.GetSprite(type) is null)
                yield return project.Describe($"The resource {type} has no icon.", "resourceIconRepository", "icons");
        }
    }
}
