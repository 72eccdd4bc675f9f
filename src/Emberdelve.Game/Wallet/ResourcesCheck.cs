using Emberdelve.Engine.Content;
using Emberdelve.Engine.Localisation;
using Emberdelve.Settings;

namespace Emberdelve.Wallet;

/// <summary>Every resource has a colour, a name and an icon.</summary>
internal sealed class ResourcesCheck : IContentCheck
{
    public IEnumerable<string> FindProblems()
    {
        foreach (var type in Enum.GetValues<ResourceType>())
        {
            if (
                Assets.Get<GameSettings>().obtainableResources.Find(type) is not { } look
                || !Translations.Has(look.titleTerm)
            )
                yield return $"The resource {type} has no colour or no translated name.";
            if (Assets.Get<ProjectSettings>().resourceIconRepository.GetSprite(type) is null)
                yield return $"The resource {type} has no icon.";
        }
    }
}
