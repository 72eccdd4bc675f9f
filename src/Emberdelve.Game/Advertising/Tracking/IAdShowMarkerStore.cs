namespace Emberdelve.Advertising.Tracking;

/// <summary>Holds one text in a place that survives a killed process.</summary>
public interface IAdShowMarkerStore
{
    /// <returns>Empty when there is none.</returns>
    string Read();
    void WriteDurably(string marker);
    void DeleteDurably();
}
