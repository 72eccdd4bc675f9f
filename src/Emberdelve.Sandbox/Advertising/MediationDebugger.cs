/*
 * Builds a panel with a card for each format and a tab for each ad behaviour, and keeps both
 * current by polling. While the panel is built, each card and tab adds a closure to one delegate;
 * enabling and every update run them all, so no format has to report its changes. A pressed tab
 * writes its behaviour into the sandbox settings, where the formats read it as they load or show.
 */
using Emberdelve.Engine.Localisation;
using Emberdelve.Engine.Services;
using Emberdelve.Engine.UI;
using Emberdelve.Theme;
using static Emberdelve.Engine.Services.SandboxSettings;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.Sandbox.Advertising;

/// <summary>Shows how each format stands, and lets a tester make the network misbehave for the rest of the run.</summary>
internal sealed class MediationDebugger : Component
{
    private const string Terms = "sandbox.debugger.";

    private static readonly Phrase Impressions = new(Terms + "impressions", "count");

    private Action? _refresh;

    public static void Open(IEnumerable<SandboxFormat> formats)
    {
        // While one debugger is found, a further call does nothing and its formats are ignored.
        if (SceneDirector.Find<MediationDebugger>() is null)
            SceneDirector.AddPersistent(new MediationDebugger().Build(formats));
    }

    protected override void OnEnabled() => _refresh?.Invoke();

    protected override void OnUpdate() => _refresh?.Invoke();

    /// <summary>
    /// Names, states and behaviours share one prefix, so NoFill becomes sandbox.debugger.nofill
    /// whether it is a state or a behaviour. A new enum value needs a term of that form.
    /// </summary>
    private static string TermOf(object name) => Terms + $"{name}".ToLowerInvariant();

    private static Tone ToneOf(SlotState state) =>
        state switch
        {
            SlotState.Ready => Tone.Go,
            SlotState.Showing => Tone.Ally,
            SlotState.NoFill => Tone.Danger,
            _ => Tone.Off,
        };

    private Node Build(IEnumerable<SandboxFormat> formats)
    {
        var panel = Kit.Panel(
            Terms + "title",
            [
                Translated(Lettering.Soft, Terms + "note").Wrapped().FillingWidth(),
                .. formats.Select(FormatCard),
                Kit.Header(Terms + "behaviour"),
                Row(Spacing.Small, [.. Enum.GetValues<AdBehaviour>().Select(BehaviourTab)]).FillingWidth(),
            ]
        );
        this.On(ScreenCanvas(nameof(MediationDebugger), SandboxLayers.Debugger, Kit.Modal("Debugger", panel)));
        // Node is read as the handler is attached, so this has to follow the call that puts the
        // component on its canvas.
        panel.CloseButton.Clicked += Node.Destroy;
        return Node;
    }

    private Widget FormatCard(SandboxFormat format)
    {
        var (shown, state) = (Text(Lettering.CardNote), Text(Lettering.Small));
        var tag = Kit.Tag(Tone.Off, state).AtLeast(Sizes.ButtonWidth);
        _refresh += () =>
        {
            shown.Text = Impressions.Get(format.Impressions);
            state.Text = Translations.Get(TermOf(format.State));
            tag.Get<Image>().Sprite = ToneOf(format.State).Badge;
        };

        var name = Translated(Lettering.CardTitle, TermOf(format.Name));
        return Kit.Card(Column(Spacing.None, name, shown).Aligned(Anchor.Left).FillingWidth(), tag);
    }

    private KitTab BehaviourTab(AdBehaviour behaviour)
    {
        var sandbox = ServiceSettings.Current.Sandbox;
        var tab = Kit.Tab(TermOf(behaviour));
        // Only the setting is written here; the refresh below then selects this tab and deselects
        // the others.
        tab.Clicked += () => sandbox.Ads = behaviour;
        _refresh += () => tab.IsSelected = sandbox.Ads == behaviour;
        return tab;
    }
}
