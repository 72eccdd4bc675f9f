namespace Emberdelve.Engine.UI;

/// <summary>A component that is told of a press that began and ended on its widget and never became a drag.</summary>
public interface IClickTarget
{
    void OnClick(PointerEvent pointer);
}
