using Emberdelve.Engine.UI;
using Emberdelve.Theme;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.Upgrades.Window;

/// <summary>The lobby's way to the upgrades, which can be locked.</summary>
public sealed class LobbyUpgradesScreenButton(KitButton button, Node padlock) : UpgradesScreenButton(button)
{
    public event Action? OnLockedClick;

    public bool IsLocked { get; private set; }

    public static LobbyUpgradesScreenButton Build()
    {
        var padlock = Picture("ui/lock", Sizes.Icon).At(Anchor.Centre, Spacing.Wide).Hidden();
        var button = Face("common.upgrades").Named("Upgrades").Holding(padlock);
        return new LobbyUpgradesScreenButton(button, padlock.Node).On(button);
    }

    public void SetState(bool isLocked)
    {
        IsLocked = Button.Icon.IsGrey = isLocked;
        Button.Tone = isLocked ? Tone.Off : Tone.Go;
        padlock.SetActive(isLocked);
    }

    protected override void HandleClick()
    {
        if (IsLocked)
            OnLockedClick?.Invoke();
        else
            base.HandleClick();
    }
}
