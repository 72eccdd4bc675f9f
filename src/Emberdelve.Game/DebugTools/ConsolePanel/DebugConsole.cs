/*
 * Builds one page of entries at a time for the chosen category and runs its buttons under a log
 * listener. The container's entries are grouped once, when the console is constructed. Show swaps
 * the page and hands it Perform, and the container's change events reach only the page on view.
 */
using System.Collections.Concurrent;
using System.ComponentModel;
using Emberdelve.Engine.UI;
using Emberdelve.Theme;
using Component = Emberdelve.Engine.Objects.Component;

namespace Emberdelve.DebugTools.ConsolePanel;

/// <summary>
/// The testers' panel over everything of the game's: a container's options and buttons by category, and what the
/// last one wrote to the log. The game runs on behind it.
/// </summary>
public sealed partial class DebugConsole(INotifyPropertyChanged container) : Component
{
    private const int ShownLogLines = 4;

    private readonly ILookup<string, ConsoleEntry> _categories = ConsoleEntry
        .AllOf(container)
        .ToLookup(entry => entry.Category);

    private readonly Dictionary<string, KitButton> _tabs = [];
    private ScrollView _list = null!;
    private Label _outcome = null!;
    private ConsolePage? _page;
    private string? _category;

    protected override void OnEnabled()
    {
        container.PropertyChanged += HandlePropertyChanged;
        // Reopens the category last shown. The first time there is none, so at least one tab must
        // exist by then.
        Show(_category ?? _tabs.Keys.First());
    }

    protected override void OnDisabled() => container.PropertyChanged -= HandlePropertyChanged;

    private void HandlePropertyChanged(object? sender, PropertyChangedEventArgs change) =>
        _page?.Refresh(change.PropertyName);

    private void Show(string category)
    {
        _category = category;
        foreach (var (name, tab) in _tabs)
            tab.Tone = name == category ? Tone.Gold : Tone.Quiet;

        // The old page goes first, so the list holds one page and change events never reach a
        // destroyed one.
        _page?.Widget.Hidden().Destroy();
        _page = new ConsolePage(_categories[category], Perform);
        _page.Refresh();
        // The page is made long after the scene, so its tree is injected here, before it joins the
        // list.
        SceneDirector.Container.InjectTree(_page.Widget);
        _list.Content.Add(_page.Widget);
        _list.Offset = 0;
    }

    private void Perform(Action action)
    {
        ConcurrentQueue<LogEntry> log = [];
        // Listens only while the action runs; whatever a callback logs later is not shown.
        Logger.Logged += log.Enqueue;
        Logger.Guard(action);
        Logger.Logged -= log.Enqueue;

        var worst = log.Select(entry => entry.Level).DefaultIfEmpty().Max();
        // Lower levels are dropped: one warning among ten infos shows the warning alone.
        var lines = log.Where(entry => entry.Level == worst)
            .SelectMany(entry => entry.Message.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        _outcome.Text = string.Join('\n', lines.TakeLast(ShownLogLines).DefaultIfEmpty("Done."));
        _outcome.Color = worst switch
        {
            LogLevel.Error => Tone.Danger.Light,
            LogLevel.Warning => Palette.Highlight,
            _ => Palette.SoftText,
        };
    }
}
