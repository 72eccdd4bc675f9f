namespace Emberdelve.Engine.UI;

/// <summary>A component that is told when a pointer comes over its widget, or anything in it, and when it leaves.</summary>
public interface IHoverTarget
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}
