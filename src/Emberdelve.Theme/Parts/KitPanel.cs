namespace Emberdelve.Theme;

/// <summary>The parts of a panel that its window wires up or changes.</summary>
public sealed class KitPanel(Label title, Image ribbon, KitButton closeButton) : Component
{
    public Label Title => title;

    public KitButton CloseButton => closeButton;

    /// <summary>Recolours the title's ribbon, which is gold at first.</summary>
    public KitPanel Toned(Tone tone)
    {
        ribbon.Sprite = tone.Ribbon;
        return this;
    }

    /// <summary>For a window that only its own buttons may close.</summary>
    public KitPanel WithoutClose()
    {
        closeButton.Hidden();
        return this;
    }
}
