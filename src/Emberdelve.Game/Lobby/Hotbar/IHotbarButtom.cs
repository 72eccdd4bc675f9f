namespace Emberdelve.Lobby.Hotbar;

/// <summary>A button of the lobby's hotbar, which may refuse a press until its feature is unlocked.</summary>
public interface IHotbarButtom
{
    event Action? OnLockedClick;

    bool IsLocked { get; }
}
