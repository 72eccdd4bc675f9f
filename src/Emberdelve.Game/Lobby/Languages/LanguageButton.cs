/*
 * Wraps a kit button as a row of the language list: its owner gives it a title and an id, hears
 * the id back on a press, and decides whether it is lit.
 */
using Emberdelve.Engine.UI;
using Emberdelve.Theme;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.Lobby.Languages;

/// <summary>One language of the list, lit while it is the current one.</summary>
public sealed class LanguageButton(KitButton button) : Component
{
    private static readonly Tone activeBackground = Tone.Go;
    private static readonly Tone inactiveBackground = Tone.Quiet;

    public event Action<int>? onClick;

    public bool isOn { get; private set; }
    public int languageId { get; private set; }

    public static LanguageButton Build()
    {
        var text = Text(Lettering.Heading).With(new LanguageFontOverride(Font.Bold));
        var button = Kit.Button(inactiveBackground, text).FillingWidth();
        return new LanguageButton(button).On(button);
    }

    public void Setup(string title, int id) => (button.Label.Text, languageId) = (title, id);

    /// <summary>
    /// A press doesn't call this: the row lights only when its owner says so, which lets the owner
    /// put out the others in the same pass.
    /// </summary>
    public void SetActive(bool isCurrent)
    {
        isOn = isCurrent;
        button.Tone = isCurrent ? activeBackground : inactiveBackground;
    }

    /// <summary>
    /// The id is read at the press, so a Setup that comes after creation still counts.
    /// </summary>
    protected override void OnCreated() => button.Clicked += () => onClick?.Invoke(languageId);
}
