namespace Emberdelve.FlowFieldSystem;

/// <summary>The cells that the four fields with fixed goals lead to.</summary>
internal sealed class SeedLists
{
    public List<int> targetIndexesA = [];
    public List<int> targetIndexesB = [];
    public List<int> valuableIndexesA = [];
    public List<int> homeIndexesB = [];
}
