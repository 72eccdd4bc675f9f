using System.Diagnostics.CodeAnalysis;

namespace Emberdelve.Windows;

/// <summary>Opens the current scene's windows by type, and keeps the open ones in a stack, newest last.</summary>
public sealed class WindowDispatcher : IInitializable
{
    public const int Capacity = 1000;

    private const string UndefinedWindow = "Undefined menu type";

    private readonly LinkedList<IWindow> _list = [];
    private IWindow[] _availableWindows = [];

    public event Action? OnInitialized;

    public int StackCount => _list.Count;

    /// <summary>A copy, oldest first.</summary>
    public IReadOnlyList<IWindow> OpenedWindows => [.. _list];

    public void Initialize() => OnInitialized?.Invoke();

    /// <summary>Replaces the available windows with those of a new scene.</summary>
    public void Construct(IWindow[] windows) => _availableWindows = windows;

    public void Open<T>()
        where T : class, IWindow =>
        Open(TryGet<T>(out var window) ? window : throw new InvalidOperationException(UndefinedWindow));

    public void Open(IWindow window)
    {
        if (!_availableWindows.Contains(window))
            throw new InvalidOperationException(UndefinedWindow);

        window.Show();
        Push(window);
    }

    public void Close<T>()
        where T : class, IWindow => _list.OfType<T>().FirstOrDefault()?.Hide();

    /// <summary>Whether the top window is exactly a <typeparamref name="T"/>.</summary>
    public bool IsOpen<T>()
        where T : IWindow => TryPeek(out var top) && top.GetType() == typeof(T) && top.Active;

    /// <summary>Finds an available window, open or not.</summary>
    public bool TryGet<T>([NotNullWhen(true)] out T? window)
        where T : class, IWindow => (window = _availableWindows.OfType<T>().FirstOrDefault()) is not null;

    public void Remove(IWindow window) => _list.Remove(window);

    /// <summary>Puts a window on top. One that is open already moves there, so that one hide always removes it.</summary>
    public void Push(IWindow window)
    {
        _list.Remove(window);
        _list.AddLast(window);
        if (_list.Count > Capacity)
            _list.RemoveFirst();
    }

    public IWindow Pop()
    {
        var top = Peek();
        _list.RemoveLast();
        return top;
    }

    public IWindow Peek() => TryPeek(out var top) ? top : throw new InvalidOperationException("No window is open");

    public bool TryPeek([NotNullWhen(true)] out IWindow? window) => (window = _list.Last?.Value) is not null;
}
