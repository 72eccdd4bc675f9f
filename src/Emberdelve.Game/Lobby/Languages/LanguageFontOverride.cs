using Emberdelve.Engine.Localisation;
using Emberdelve.Engine.UI;

namespace Emberdelve.Lobby.Languages;

/// <summary>Gives the text on its widget another font in the languages whose accents its own font serves badly.</summary>
public sealed class LanguageFontOverride(Font? font) : Component
{
    private Font? _defaultFont;

    public IReadOnlyList<string> LanguageCodes { get; init; } = ["pl", "cs", "sk", "ro", "tr"];

    public void Apply()
    {
        var text = Node.Get<Label>();
        _defaultFont ??= text.Font;
        text.Font = font is not null && LanguageCodes.Contains(Translations.Current.Code) ? font : _defaultFont;
    }

    protected override void OnEnabled()
    {
        Translations.LanguageChanged += Apply;
        Apply();
    }

    protected override void OnDisabled() => Translations.LanguageChanged -= Apply;
}
