namespace Emberdelve.Windows;

/// <summary>What the window stack knows of a window.</summary>
public interface IWindow
{
    void Show();

    void Hide();

    bool Active { get; }
}
