/*
 * Wraps an icon button as an arrow that passes its clicks on as onLevelSwitched, and leaves the
 * change of chapter to the subscriber.
 */
using Emberdelve.Engine.UI;
using Emberdelve.Theme;

namespace Emberdelve.Lobby.Chapters;

/// <summary>An arrow to the chapter before or after the one shown.</summary>
public sealed class LevelSwitchButtonView(Button button, Image targetImage) : Component
{
    public event Action? onLevelSwitched;

    public Color activeColor { get; init; } = Color.White;
    public Color inactiveColor { get; init; } = new(0.5f, 0.5f, 0.5f);

    public static LevelSwitchButtonView Build(string icon)
    {
        var button = Kit.IconButton(icon, Tone.Ally, Sizes.ButtonHeight - Skins.Lip);
        return new LevelSwitchButtonView(button, button.Icon).On(button);
    }

    /// <summary>
    /// Call this rather than Node.SetActive, so that visibility, icon colour and response to
    /// presses stay in step.
    /// </summary>
    public void SetActive(bool state)
    {
        Node.SetActive(state);
        targetImage.Color = state ? activeColor : inactiveColor;
        button.Interactable = state;
    }

    protected override void OnCreated() => button.Clicked += () => onLevelSwitched?.Invoke();
}
