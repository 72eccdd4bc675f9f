namespace Emberdelve.Engine.UI;

/// <summary>A component that takes the mouse wheel while the pointer is over its widget.</summary>
public interface IWheelTarget
{
    /// <param name="notches">Positive away from the player.</param>
    void OnWheel(float notches);
}
