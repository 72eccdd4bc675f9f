namespace Emberdelve.Engine.Storage;

/// <summary>A saved record that knows which of its values the game itself writes.</summary>
public interface ICheckedRecord
{
    /// <summary>Reports each value that the game never writes, and brings it to the nearest one that it does.</summary>
    /// <remarks>Runs once the record's members have been read, and before anyone uses the record.</remarks>
    void Check(RecordCheck check);
}
