namespace Emberdelve.Theme;

/// <summary>A raised button in a tone, which lights up under the mouse and turns grey when switched off.</summary>
public sealed class KitButton(Image background, Tone tone) : Button
{
    private static readonly Color HeldTint = new(0.86f, 0.86f, 0.9f);

    private ControlState _state;

    public Image Background => background;

    /// <summary>The first text on the button.</summary>
    public Label Label => Node.FindInChildren<Label>() ?? throw new InvalidOperationException($"{Node} has no text.");

    /// <summary>The first picture on the button.</summary>
    public Image Icon => Node.FindAllInChildren<Image>().First(image => image != background);

    public Tone Tone
    {
        get;
        set
        {
            field = value;
            ShowState(_state);
        }
    } = tone;

    // Only the button's own switch greys it: a window that takes no input while it slides in keeps its colours.
    protected override void ShowState(ControlState state)
    {
        _state = state;
        background.Color = state == ControlState.Held ? HeldTint : Color.White;
        background.Sprite =
            !Interactable ? Tone.Off.Button
            : state == ControlState.Hovered ? Tone.HoveredButton
            : Tone.Button;
    }
}
