namespace Emberdelve.Engine.Storage;

/// <summary>
/// Marks a saved field whose enum values may name what this build no longer has, such as a product taken off sale, and
/// must be kept; elsewhere a value that its enum does not name is one that the game never writes.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class KeepsRetiredValuesAttribute : Attribute;
