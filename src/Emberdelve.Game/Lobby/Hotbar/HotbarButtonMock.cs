using Emberdelve.Engine.UI;

namespace Emberdelve.Lobby.Hotbar;

/// <summary>A button that leads nowhere, and answers every press as a locked tab of the hotbar does.</summary>
public sealed class HotbarButtonMock(Button button) : Component, IHotbarButtom
{
    public event Action? OnLockedClick
    {
        add => button.Clicked += value;
        remove => button.Clicked -= value;
    }

    public bool IsLocked => false;
}
