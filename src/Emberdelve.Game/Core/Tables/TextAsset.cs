using Emberdelve.Engine.Content;

namespace Emberdelve.Core.Tables;

/// <summary>A content file that is kept as the text it is.</summary>
public abstract class TextAsset : TextFileAsset
{
    public string Text { get; private set; } = "";

    protected override void Read(string text) => Text = text;
}
