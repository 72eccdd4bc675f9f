namespace Emberdelve.Engine.Content;

/// <summary>An asset whose file is not YAML, and which therefore parses the text itself.</summary>
public abstract class TextFileAsset : Asset
{
    protected internal abstract void Read(string text);
}
