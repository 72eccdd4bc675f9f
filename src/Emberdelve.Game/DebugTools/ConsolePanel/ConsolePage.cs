/*
 * Builds the widgets for one category and keeps them in step with its options. Making an option's
 * control also stores a reader in _readers, and Refresh runs these readers to copy values into the
 * widgets. Edits travel the other way through Write, which hands the change to _perform and then
 * reads that option back. Construction reads no values, so Refresh must be called before the
 * controls show any.
 */
using Emberdelve.Engine.UI;
using Emberdelve.Theme;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.DebugTools.ConsolePanel;

/// <summary>One category of the console: a card for each option, and its buttons below them.</summary>
public sealed class ConsolePage
{
    private const int ButtonColumns = 2;
    private const float NumberWidth = 230;
    private const float TextWidth = 540;

    /// <summary>
    /// Keyed by option name, so that Write can refresh a single option; buttons have no reader.
    /// </summary>
    private readonly OrderedDictionary<string, Action> _readers = [];
    private readonly Action<Action> _perform;

    /// <param name="entries">What the page lists.</param>
    /// <param name="perform">Runs whatever the tester asks for, and is left to deal with its failure.</param>
    public ConsolePage(IEnumerable<ConsoleEntry> entries, Action<Action> perform)
    {
        _perform = perform;
        // A lookup gives an empty sequence for a missing key, so a page with only options or only
        // buttons needs no special case.
        var byIsButton = entries.ToLookup(entry => entry.IsButton);
        // Five buttons make rows of 2, 2 and 1.
        var buttonRows = byIsButton[true]
            .Select(Button)
            .Chunk(ButtonColumns)
            .Select(buttons => Row(Spacing.Small, [.. buttons]).FillingWidth());
        Widget = Column(Spacing.Small, [.. byIsButton[false].Select(Option), .. buttonRows]).FillingWidth();
    }

    public Widget Widget { get; }

    /// <summary>Reads one option again, or all of them when no name is given.</summary>
    public void Refresh(string? name = null)
    {
        foreach (var reader in _readers.Where(reader => name is null || reader.Key == name))
            Logger.Guard(reader.Value);
    }

    private static Widget Labelled(ConsoleEntry option, params ReadOnlySpan<INodeHolder> controls)
    {
        var words = Column(Spacing.Tight, Line(Lettering.CardBody, option.Caption)).FillingWidth();
        if (option.Description is { } description)
            words.Holding(Line(Lettering.CardSmall, description).Wrapped());

        return Kit.Card([words, .. controls]);
    }

    private static Label Line(TextStyle style, string text = "") =>
        Text(style, text).Aligned(Anchor.Left).FillingWidth();

    /// <summary>
    /// A press bypasses Write, so options that the action changes are not read again by this page
    /// until Refresh is called.
    /// </summary>
    private KitButton Button(ConsoleEntry entry) =>
        Kit.Button(Tone.Ally, Text(Lettering.Small, entry.Caption).Wrapped().Filling())
            .Named(entry.Name)
            .FillingWidth()
            .Tall(Sizes.ButtonHeight)
            .Set(button => button.Clicked += () => _perform(entry.Press));

    /// <summary>
    /// Read-only is tested first, so a bool without a setter becomes plain text rather than a
    /// switch. The last case passes the typed string to the setter unconverted, which suits string
    /// properties.
    /// </summary>
    private Widget Option(ConsoleEntry option) =>
        option.IsReadOnly ? Readout(option)
        : option.ValueType == typeof(bool) ? Labelled(option, Switch(option))
        : option.ValueType == typeof(int) ? Labelled(option, Number(option))
        : Labelled(option, Field(option, TextWidth, text => option.Value = text));

    private Widget Readout(ConsoleEntry option)
    {
        var value = Line(Lettering.CardNote).Wrapped().Named(option.Name);
        // A null value shows as empty text, and trailing line breaks are trimmed so they do not
        // stretch the card.
        _readers[option.Name] = () => value.Text = $"{option.Value}".TrimEnd();
        return Kit.Card(Column(Spacing.Tight, Line(Lettering.CardBody, option.Caption), value).FillingWidth());
    }

    private KitSwitch Switch(ConsoleEntry option)
    {
        var toggle = Kit.Switch().Named(option.Name);
        _readers[option.Name] = () => toggle.IsOn = option.Value is true;
        // Asks for the opposite of what is shown and leaves the switch itself to the reader, so a
        // refused change does not show as made.
        toggle.Clicked += () => Write(option, () => option.Value = !toggle.IsOn);
        return toggle;
    }

    private Widget Number(ConsoleEntry option)
    {
        return Row(
            Spacing.Tight,
            Nudge("ui/minus", $"Less{option.Name}", -option.Step),
            Field(option, NumberWidth, Enter),
            Nudge("ui/plus", $"More{option.Name}", option.Step)
        );

        // Starts from the option's current value, not the text in the field. The step is a long,
        // so adding 1 to int.MaxValue gives 2147483648, which SetNumber then clamps.
        KitButton Nudge(string icon, string name, long step) =>
            Kit.IconButton(icon, Tone.Quiet)
                .Named(name)
                .Set(button =>
                    button.Clicked += () => Write(option, () => option.SetNumber(Convert.ToInt64(option.Value) + step))
                );

        void Enter(string text)
        {
            // Parsing as a long lets 3000000000 through to be clamped rather than rejected. Text
            // that is no number only logs a warning, and the read-back in Write restores the old
            // value.
            if (long.TryParse(text, out var number))
                option.SetNumber(number);
            else
                Logger.Warning($"\"{text}\" is not a whole number.");
        }
    }

    private TextField Field(ConsoleEntry option, float width, Action<string> enter)
    {
        var field = Kit.Field().Named(option.Name).Wide(width);
        // Shared by the reader, which records the text it put in the field, and the submit
        // handler, which compares against it. If 5 is shown and the game moves on to 8, submitting
        // the untouched 5 writes nothing.
        var shown = "";
        _readers[option.Name] = () => field.Text = shown = $"{option.Value}";

        // Leaving a field as it was must not write back a value that the game has changed since.
        field.Submitted += text =>
        {
            if (text != shown)
                Write(option, () => enter(text));
        };
        return field;
    }

    /// <summary>The option may take another value than it was given, or none, so it is read back.</summary>
    private void Write(ConsoleEntry option, Action write)
    {
        // The read-back needs _perform to finish the change and return even when it fails; an
        // exception let through here would leave the rejected input on display.
        _perform(write);
        Refresh(option.Name);
    }
}
