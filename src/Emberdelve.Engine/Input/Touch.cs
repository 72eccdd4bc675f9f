namespace Emberdelve.Engine.Input;

public enum TouchPhase
{
    Began,
    Held,
    Ended,
}

/// <summary>One finger in this frame, in screen pixels from the bottom left. The pressed mouse is a finger too.</summary>
public readonly record struct Touch(int Id, Vector2 Position, Vector2 Delta, TouchPhase Phase)
{
    public const int MouseId = 0;
}
