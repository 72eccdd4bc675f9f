namespace Emberdelve.Core;

/// <summary>A remark on a scene object, for whoever inspects the scene.</summary>
public class Note(string text) : Component
{
    public string Text { get; } = text;
}
