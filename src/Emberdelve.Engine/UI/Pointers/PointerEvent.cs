namespace Emberdelve.Engine.UI;

/// <summary>What a pointer is doing. Positions are screen pixels from the bottom left.</summary>
/// <param name="Id">The finger's id; the mouse is a finger too.</param>
/// <param name="Position">Where it is now.</param>
/// <param name="Delta">How far it moved since the frame before.</param>
/// <param name="PressPosition">Where it last went down.</param>
/// <param name="IsDragging">Whether this press has become a drag.</param>
public readonly record struct PointerEvent(
    int Id,
    Vector2 Position,
    Vector2 Delta,
    Vector2 PressPosition,
    bool IsDragging
);
