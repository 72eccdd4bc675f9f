namespace Emberdelve.Engine.Content;

/// <summary>Names the one file, such as "settings/game.yaml", of a type that has a single asset.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class AssetFileAttribute(string path) : Attribute
{
    public string Path => path;
}
