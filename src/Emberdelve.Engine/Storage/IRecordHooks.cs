namespace Emberdelve.Engine.Storage;

/// <summary>Lets a saved record put itself in order before it is written and after it is read.</summary>
public interface IRecordHooks
{
    void OnBeforeWrite() { }

    void OnAfterRead() { }
}
