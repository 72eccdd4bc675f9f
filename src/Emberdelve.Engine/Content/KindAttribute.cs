namespace Emberdelve.Engine.Content;

/// <summary>The word after "kind:" that picks the marked class where its abstract base is expected.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class KindAttribute(string name) : Attribute
{
    public string Name => name;
}
