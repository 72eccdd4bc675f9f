namespace Emberdelve.Engine.Storage;

/// <summary>
/// Runs once <see cref="RecordJson"/> has read a text into a record, anew or in place, as when a failed purchase is
/// taken back: the record tells its listeners of the values that changed under them.
/// </summary>
/// <remarks>
/// The save's checked read at the start does not run it, for no one listens yet; checking what was read is
/// <see cref="ICheckedRecord"/>'s task, once, where the save is read.
/// </remarks>
public interface IRecordHooks
{
    void OnAfterRead();
}
