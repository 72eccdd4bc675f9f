/*
 * Lists the game's language codes and switches to the one typed in. The choice is made in
 * Translations, so this part keeps only the text of the field.
 */
using System.ComponentModel;
using Emberdelve.Engine.Localisation;

namespace Emberdelve.DebugTools.Options;

public sealed partial class DebugOptions
{
    private const string Language = "Language";

    private string _languageCode = "";

    [Category(Language)]
    public string Languages =>
        $"{string.Join(' ', Translations.Languages.Select(language => language.Code))}\nсейчас: {Translations.Current.Code}";

    [Category(Language)]
    public string LanguageCode
    {
        get => _languageCode;
        set
        {
            _languageCode = value;
            OnPropertyChanged(nameof(LanguageCode));
        }
    }

    [Category(Language)]
    public void SetLanguage()
    {
        // Spaces around the code are ignored but case counts: " en " finds "en", while "EN"
        // doesn't.
        if (Translations.Languages.FirstOrDefault(language => language.Code == LanguageCode.Trim()) is not { } chosen)
        {
            Warn($"Нет языка с кодом {LanguageCode}");
            return;
        }

        Translations.Current = chosen;
        Say($"Язык: {chosen.Name} ({chosen.Code})");
        // The list also names the current language, so it must be read again.
        OnPropertyChanged(nameof(Languages));
    }
}
