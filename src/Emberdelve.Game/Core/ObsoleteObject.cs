namespace Emberdelve.Core;

/// <summary>Marks an object that should no longer be in a scene, and says so in the log.</summary>
public sealed class ObsoleteObject(string text) : Note(text)
{
    protected override void OnStart() => Logger.Warning(Text, this);
}
