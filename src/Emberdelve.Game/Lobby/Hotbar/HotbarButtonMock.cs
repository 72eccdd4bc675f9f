using Emberdelve.Engine.UI;

namespace Emberdelve.Lobby.Hotbar;

/// <summary>A place in the hotbar that leads nowhere yet, and answers every press as a locked button does.</summary>
public sealed class HotbarButtonMock(Button button) : Component, IHotbarButtom
{
    public event Action? OnLockedClick
    {
        add => button.Clicked += value;
        remove => button.Clicked -= value;
    }

    public bool IsLocked => false;
}
