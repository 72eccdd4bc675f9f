namespace Emberdelve.Map;

/// <summary>Something that has to wait for the map to be built.</summary>
public interface IMapInitializable
{
    void Initialize();
}
