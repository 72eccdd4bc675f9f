namespace Emberdelve.CameraControl;

/// <summary>Pans its node, and zooms by scaling it evenly.</summary>
public class ComponentManipulator : Component, IManipulator
{
    public virtual Vector3 Position
    {
        get => Node.Position;
        set => Node.Position = value;
    }

    public virtual float Size
    {
        get => Vector3.Sum(Node.LocalScale) / 3;
        set => Node.LocalScale = new Vector3(value);
    }
}
