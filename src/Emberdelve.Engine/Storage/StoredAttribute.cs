namespace Emberdelve.Engine.Storage;

/// <summary>Makes a private field part of its saved record, under its own name unless another is given.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class StoredAttribute(string? name = null) : Attribute
{
    public string? Name => name;
}
