namespace Emberdelve.Engine.Storage;

/// <summary>Lets a saved record tell its listeners of what was read into it in place.</summary>
/// <remarks>Checking what was read is <see cref="ICheckedRecord"/>'s task, once, where the save is read.</remarks>
public interface IRecordHooks
{
    void OnAfterRead();
}
