namespace Emberdelve.Engine.UI;

/// <summary>What a control should look like at the moment.</summary>
public enum ControlState
{
    Idle,
    Hovered,
    Held,
    Off,
}
