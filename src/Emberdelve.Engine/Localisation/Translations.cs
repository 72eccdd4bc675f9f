namespace Emberdelve.Engine.Localisation;

/// <summary>The game's words, by term, in the current language. The first language stands in for what another lacks.</summary>
public static class Translations
{
    [KeptBetweenRuns("The texts are content, and read-only.")]
    private static readonly Lazy<IReadOnlyList<Language>> All = new(Language.LoadAll);
    private static Language? _current;

    static Translations() =>
        ProcessState.OnReset(() =>
        {
            _current = null;
            LanguageChanged = null;
        });

    public static event Action? LanguageChanged;

    public static IReadOnlyList<Language> Languages => All.Value;

    public static Language Current
    {
        get => _current ?? Languages[0];
        set
        {
            if (Current == value)
                return;

            _current = value;
            LanguageChanged?.Invoke();
        }
    }

    public static bool Has(string term) => Find(term) is not null;

    /// <summary>A term's text. An unknown term is an error in the log and is shown as it stands.</summary>
    /// <remarks>A text that the game fills in is a <see cref="Phrase"/>, so that the check knows what it fills in.</remarks>
    public static string Get(string term) => Get(term, []);

    /// <summary>A term's text, with each <c>{name}</c> replaced by the parameter of that name.</summary>
    internal static string Get(string term, ReadOnlySpan<(string Name, object Value)> parameters)
    {
        if (Find(term) is not { } text)
        {
            Logger.Error($"[Texts] There is no term \"{term}\".");
            return term;
        }

        foreach (var (name, value) in parameters)
            text = text.Replace($"{{{name}}}", value is float number ? number.ToString("G7") : value.ToString());

        return text;
    }

    internal static void Start(string code) => _current = Languages.FirstOrDefault(language => language.Code == code);

    private static string? Find(string term) => Current.Find(term) ?? Languages[0].Find(term);
}
