namespace Emberdelve.Engine.Content;

/// <summary>The address of an asset that is loaded only while someone needs it. In YAML, its id.</summary>
public sealed class AssetReference<T>(string runtimeKey)
    where T : Asset
{
    public string RuntimeKey => runtimeKey;
    public bool IsKeyValid => Assets.Exists<T>(runtimeKey);

    /// <summary>The latest load started through this reference, if any.</summary>
    public AssetHandle<T>? Handle { get; private set; }

    public AssetHandle<T> Load() => Handle = new AssetHandle<T>(runtimeKey);
}
