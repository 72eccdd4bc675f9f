using Emberdelve.Engine.UI;

namespace Emberdelve.Lobby.Hotbar;

/// <summary>A tab of the hotbar, on the same widget as its button. The <see cref="ToggleController"/> selects it.</summary>
public class LobbyToggleButton(Node activeObject, Node inactiveObject) : Component
{
    public event Action<LobbyToggleButton>? OnClicked;

    public bool IsLocked { get; private set; }

    public void SetState(bool isLocked) => IsLocked = isLocked;

    public void SetActiveState(bool isActive)
    {
        activeObject.SetActive(isActive);
        inactiveObject.SetActive(!isActive);
    }

    /// <summary>Asks to be selected, locked or not.</summary>
    public void Raise() => OnClicked?.Invoke(this);

    protected override void OnCreated()
    {
        Node.Get<Button>().Clicked += HandleClick;
        SetActiveState(false);
    }

    private void HandleClick()
    {
        if (!IsLocked)
            Raise();
    }
}
