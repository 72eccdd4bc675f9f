/*
 * Builds an icon button that shows the language window handed to it; the button's node is switched
 * on or off at creation by the kind of build, while the press is wired either way.
 */
using Emberdelve.Engine.UI;
using Emberdelve.Theme;

namespace Emberdelve.Lobby.Languages;

/// <summary>The way to the language window, which only a development build has.</summary>
public sealed class LanguageScreenOpenButton(Button button, LanguagePickScreen languageWindow) : Component
{
    public static LanguageScreenOpenButton Build(LanguagePickScreen languageWindow)
    {
        var button = Kit.IconButton("ui/language", Tone.Quiet).Named("Language");
        return new LanguageScreenOpenButton(button, languageWindow).On(button);
    }

    protected override void OnCreated()
    {
        Node.SetActive(Application.IsDevelopment);
        button.Clicked += languageWindow.Show;
    }
}
