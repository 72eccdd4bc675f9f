using Emberdelve.Engine.Input;

namespace Emberdelve.Engine.UI;

/// <summary>One line of text that takes the keyboard from a click until Enter or a press elsewhere.</summary>
/// <param name="display">Shows the text; it should fit its content, so that the caret can follow it in a row.</param>
/// <param name="placeholder">Shown while the field is empty and not being edited.</param>
/// <param name="caret">Blinks while the field is being edited.</param>
public sealed class TextField(Label display, Widget placeholder, Graphic caret) : Selectable, IClickTarget
{
    private const float BlinkSeconds = 1;
    private const int MaxLength = 64;

    private static TextField? _focused;

    static TextField() => ProcessState.OnReset(() => _focused = null);

    /// <summary>Raised when the field gives the keyboard back.</summary>
    public event Action<string>? Submitted;

    public bool IsFocused => _focused == this;

    public string Text
    {
        get => display.Text;
        set => display.Text = value;
    }

    void IClickTarget.OnClick(PointerEvent pointer)
    {
        if (IsInteractable())
            _focused = this;
    }

    internal static void BlurUnless(Node? pressed)
    {
        if (_focused is { } field && field.Node != pressed)
            PointerTargets.Call(field, 0, static (target, _) => target.Submit());
    }

    protected override void OnUpdate()
    {
        foreach (var key in RawInput.TypedText)
            if (IsFocused)
                Take(key);

        caret.IsEnabled = IsFocused && Time.UnscaledSinceStart % BlinkSeconds < BlinkSeconds / 2;
        placeholder.SetActive(Text == "" && !IsFocused);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (IsFocused)
            _focused = null;
    }

    private void Take(char key)
    {
        if (key == RawInput.Enter)
            Submit();
        else if (key == RawInput.Backspace && Text != "")
            Text = Text[..^1];
        else if (!char.IsControl(key) && !char.IsSurrogate(key) && Text.Length < MaxLength)
            Text += key;
    }

    private void Submit()
    {
        _focused = null;
        Submitted?.Invoke(Text);
    }
}
