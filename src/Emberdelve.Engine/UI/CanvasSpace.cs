namespace Emberdelve.Engine.UI;

/// <summary>Where a canvas stands and what its units are.</summary>
public enum CanvasSpace
{
    /// <summary>A centred column of the window, 1080 units wide and at least 1920 high.</summary>
    Column,

    /// <summary>The whole window, one unit to a pixel.</summary>
    Pixels,

    /// <summary>In the world at its node's position and scale, always facing the camera, under every screen canvas.</summary>
    World,
}
