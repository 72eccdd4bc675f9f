using Emberdelve.Core;
using Emberdelve.Engine.UI;
using Emberdelve.Theme;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.Upgrades.Controls;

/// <summary>A buy button with two whole looks, of which only the one that fits its state is seen and pressed.</summary>
public sealed class UpgradeButton(UpgradeButton.ButtonGraphic activeButton, UpgradeButton.ButtonGraphic inctiveButton)
    : Selectable
{
    public event Action? OnClick
    {
        add => activeButton.Button.Clicked += value;
        remove => activeButton.Button.Clicked -= value;
    }

    public static UpgradeButton Build(string term)
    {
        var (active, inactive) = (Look(Tone.Go), Look(Tone.Off));
        return new UpgradeButton(active, inactive).On(Stack(inactive.Button, active.Button));

        ButtonGraphic Look(Tone tone)
        {
            var button = Kit.Button(term, tone).Grouped(out var group);
            return new ButtonGraphic(button.Label, button.Background, button, group);
        }
    }

    /// <summary>The control asks this whenever its state may have changed, which is when the looks are swapped.</summary>
    public override bool IsInteractable()
    {
        var isInteractable = base.IsInteractable();
        activeButton.SetActive(isInteractable);
        inctiveButton.SetActive(!isInteractable);
        return isInteractable;
    }

    public sealed record ButtonGraphic(Label TextLabel, Image Background, Button Button, CanvasGroup CanvasGroup)
    {
        public void SetActive(bool isActive) => CanvasGroup.SetActive(isActive);
    }
}
