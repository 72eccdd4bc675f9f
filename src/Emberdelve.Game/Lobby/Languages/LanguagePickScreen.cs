/*
 * Fills a window with one button for each known language and makes the pressed one current. A
 * language's position in the list serves as its button's id, which ties the row, its highlight and
 * the translation together.
 */
using Emberdelve.Engine.Localisation;
using Emberdelve.Theme;
using Emberdelve.Windows;

namespace Emberdelve.Lobby.Languages;

/// <summary>Lets a developer try every language. Its first opening switches to the first of them.</summary>
public sealed class LanguagePickScreen(Node container) : ScaledAnimatedWindow
{
    private readonly Template<LanguageButton> buttonPrefab = new(LanguageButton.Build);
    private readonly List<LanguageButton> spawnedButtons = [];

    public static LanguagePickScreen Build()
    {
        var list = Kit.Well();
        return Mount(new LanguagePickScreen(list), Kit.Panel("lobby.language", list));
    }

    /// <summary>
    /// The id must be a valid index into the languages, as it is used to look one up.
    /// </summary>
    public void SwitchLanguage(int id)
    {
        foreach (var button in spawnedButtons)
            button.SetActive(button.languageId == id);
        Translations.Current = Translations.Languages[id];
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (var (id, language) in Translations.Languages.Index())
        {
            var button = buttonPrefab.Instantiate(container);
            button.Setup(language.Name, id);
            button.onClick += SwitchLanguage;
            spawnedButtons.Add(button);
        }

        // Has to come after the loop, since only buttons already in the list can be lit.
        SwitchLanguage(0);
    }
}
