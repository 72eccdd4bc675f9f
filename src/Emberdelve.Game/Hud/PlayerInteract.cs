using Emberdelve.Engine.UI;
using Emberdelve.Windows;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.Hud;

/// <summary>A sheet over the whole scene that swallows input while a tutorial moves. It is a switch, not a counter.</summary>
public sealed class PlayerInteract(Image image) : Component
{
    private static PlayerInteract? _instance;

    static PlayerInteract() => ProcessState.OnReset(() => _instance = null);

    public static PlayerInteract Instance =>
        _instance ?? throw new InvalidOperationException("The scene has no input blocker.");

    public bool IsBlocking => image.Node.IsActive;

    public static PlayerInteract Build()
    {
        var sheet = Blocker().Hidden();
        return new PlayerInteract(sheet).On(ScreenCanvas("InputBlocker", CanvasOrder.InputBlocker, sheet));
    }

    public void Disable() => image.Node.SetActive(true);

    public void Enable() => image.Node.SetActive(false);

    protected override void OnCreated() => _instance = this;
}
