using System.Text.RegularExpressions;
using Emberdelve.Engine.UI;

namespace Emberdelve.Dev.Autoplay;

/// <summary>One look at the interface, taken once and shared by every habit that decides on it.</summary>
public sealed partial class Glance
{
    private readonly List<VisibleWidget> _frontToBack = [.. Enumerable.Reverse(VisibleWidget.All())];

    /// <summary>The widgets of that name, covered or not.</summary>
    public IEnumerable<VisibleWidget> All(string name) => _frontToBack.Where(widget => widget.Name == name);

    public bool Sees(string name) => All(name).Any();

    /// <summary>The enabled and uncovered controls that have one of these names.</summary>
    public IEnumerable<VisibleWidget> Pressable(params IReadOnlyCollection<string> names) => Pressable(names.Contains);

    public IEnumerable<VisibleWidget> Pressable(Func<string, bool> isWanted) =>
        _frontToBack.Where(widget =>
            isWanted(widget.Name) && widget is { IsControl: true, IsEnabled: true, IsReachable: true }
        );

    /// <summary>Like <see cref="Pressable"/>, but only those that wear the mark of something waiting.</summary>
    public IEnumerable<VisibleWidget> Marked(params IReadOnlyCollection<string> names) =>
        Pressable(names).Where(control => Holds(control, "Badge"));

    public bool Holds(VisibleWidget whole, string part) => PartsOf(whole).Any(widget => widget.Name == part);

    public bool Shows(VisibleWidget whole, string icon) =>
        PartsOf(whole).Any(part => part.Widget.Find<Image>()?.Sprite?.Id == icon);

    public bool Reads(VisibleWidget whole, string text) => PartsOf(whole).Any(widget => widget.Text == text);

    /// <summary>The first number written on a widget, such as the 12 of "12/40".</summary>
    public int? NumberOn(VisibleWidget whole) =>
        PartsOf(whole).Select(part => Digits.Match(part.Text)).LastOrDefault(match => match.Success) is { } number
            ? int.Parse(number.Value)
            : null;

    [GeneratedRegex(@"\d+")]
    private static partial Regex Digits { get; }

    private IEnumerable<VisibleWidget> PartsOf(VisibleWidget whole) =>
        _frontToBack.Where(part => part.Widget.IsWithin(whole.Widget));
}
