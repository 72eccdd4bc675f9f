using Emberdelve.Hud.Curtain;

namespace Emberdelve.Lobby;

/// <summary>The lobby's root, which opens the curtain on it.</summary>
public sealed partial class MainMenuScreen : Component
{
    protected override void OnCreated() => CloudLoadingScreen.Instance.MoveOut();
}
