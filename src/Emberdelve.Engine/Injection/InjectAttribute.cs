namespace Emberdelve.Engine.Injection;

/// <summary>
/// Marks a field that the container fills, or a method that it calls once the fields are filled. For a component
/// both happen before its created hook, which is why such a field may start as <c>null!</c>.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Method)]
public sealed class InjectAttribute : Attribute
{
    /// <summary>Leaves the field alone when nothing is bound to its type.</summary>
    public bool Optional { get; init; }
}
