using System.ComponentModel;

namespace Emberdelve.DebugTools.Options;

public delegate void DebugOptionsPropertyChanged(object sender, string propertyName);

/// <summary>
/// What the debug console offers: every public property with a category is an option, and every such method a button.
/// </summary>
public sealed partial class DebugOptions : INotifyPropertyChanged
{
    private const string Tag = $"[{nameof(DebugOptions)}] ";

    private PropertyChangedEventHandler? _standardListeners;

    static DebugOptions() => ProcessState.OnReset(() => Current = new DebugOptions());

    public event DebugOptionsPropertyChanged? PropertyChanged;

    event PropertyChangedEventHandler? INotifyPropertyChanged.PropertyChanged
    {
        add => _standardListeners += value;
        remove => _standardListeners -= value;
    }

    public static DebugOptions Current { get; private set; } = new();

    /// <summary>Has the console read an option again.</summary>
    public void OnPropertyChanged(string propertyName)
    {
        PropertyChanged?.Invoke(this, propertyName);
        _standardListeners?.Invoke(this, new PropertyChangedEventArgs(propertyName));
    }

    private static void Say(string message) => Logger.Info(Tag + message);

    private static void Warn(string message) => Logger.Warning(Tag + message);
}
