namespace Emberdelve.Engine.Objects;

// World axes: x right, y up, z away from the viewer. World values are worked out when they are next read.
public partial class Node
{
    private Pose _local = Pose.Identity;
    private Pose _world;
    private bool _isWorldStale = true;
    private bool _hasMoved = true;

    /// <summary>
    /// Raised when the node or one above it moves, and not again until its world transform has been read.
    /// A listener only takes note; it must not change the tree.
    /// </summary>
    public event Action? Moved;

    public virtual Vector3 LocalPosition
    {
        get => _local.Position;
        set
        {
            if (_local.Position == value)
                return;

            _local.Position = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => _local.Rotation;
        set
        {
            if (_local.Rotation == value)
                return;

            _local.Rotation = value;
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => _local.Scale;
        set
        {
            if (_local.Scale == value)
                return;

            _local.Scale = value;
            MarkMoved();
        }
    }

    public Vector3 Position
    {
        get => World.Position;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => World.Rotation;
        set =>
            LocalRotation = Parent?.Rotation is { IsIdentity: false } above
                ? Quaternion.Conjugate(above) * value
                : value;
    }

    /// <summary>The scale in the world, axis by axis; transforms never shear.</summary>
    public Vector3 Scale => World.Scale;

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);
    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);
    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Matrix4x4 WorldMatrix => World.ToMatrix();

    /// <summary>Set by every move of the node or one above it; whoever reads it clears it.</summary>
    public bool HasMoved
    {
        get => _hasMoved;
        set
        {
            // A stale node ignores further moves, so it must be fresh before the flag is cleared.
            RefreshWorld();
            _hasMoved = value;
        }
    }

    private ref readonly Pose World
    {
        get
        {
            RefreshWorld();
            return ref _world;
        }
    }

    private Pose WorldPose
    {
        get => World;
        set
        {
            Position = value.Position;
            Rotation = value.Rotation;
            LocalScale = Pose.Divide(value.Scale, Parent?.Scale ?? Vector3.One);
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => World.Apply(localPoint);

    public Vector3 ToLocal(Vector3 worldPoint) => World.Undo(worldPoint);

    /// <summary>Turns the node's z axis towards a point; a point at the node itself changes nothing.</summary>
    public void LookAt(Vector3 point)
    {
        if (point != Position)
            Rotation = Rotations.Look(point - Position);
    }

    private void MarkMoved()
    {
        if (_isWorldStale)
            return;

        _isWorldStale = true;
        _hasMoved = true;
        foreach (var child in _children)
            child.MarkMoved();

        Moved?.Invoke();
    }

    private void RefreshWorld()
    {
        if (!_isWorldStale)
            return;

        _world = Parent is null ? _local : Parent.World.Apply(_local);
        _isWorldStale = false;
    }
}
