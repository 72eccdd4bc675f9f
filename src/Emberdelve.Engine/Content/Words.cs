namespace Emberdelve.Engine.Content;

/// <summary>The English of the content's messages.</summary>
internal static class Words
{
    /// <returns>The name after its article: a Sprite, an UpgradeTable.</returns>
    public static string A(string name) => ("AEIOUaeiou".Contains(name[0]) ? "an " : "a ") + name;
}
