namespace Emberdelve.Engine.Storage;

/// <summary>A name under which older saves hold the marked field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class FormerNameAttribute(string name) : Attribute
{
    public string Name => name;
}
