namespace Emberdelve.Engine.Objects;

/// <summary>The calls that the engine makes on a component. The first three come every frame.</summary>
internal enum Hook
{
    PhysicsStep,
    Update,
    LateUpdate,
    Created,
    Enabled,
    Start,
    Disabled,
    Destroyed,
    ChildrenChanged,
    FocusChanged,
    PauseChanged,
    Quit,
}
