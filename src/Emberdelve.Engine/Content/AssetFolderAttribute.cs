namespace Emberdelve.Engine.Content;

/// <summary>Names the folder, sub-folders included, whose files are assets of the marked type.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class AssetFolderAttribute(string folder, string extension = ".yaml") : Attribute
{
    public string Folder => folder;
    public string Extension => extension;
}
