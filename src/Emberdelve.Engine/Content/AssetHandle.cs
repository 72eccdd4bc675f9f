namespace Emberdelve.Engine.Content;

/// <summary>Keeps an addressed asset loaded; the asset is dropped with its last handle.</summary>
public sealed class AssetHandle<T>
    where T : Asset
{
    private readonly string _id;

    internal AssetHandle(string id)
    {
        _id = id;
        Result = Assets.Exists<T>(id) ? (T)Assets.Library.Acquire(typeof(T), id) : null;
    }

    /// <summary>Null when the address names nothing, and after the release.</summary>
    public T? Result { get; private set; }

    public bool IsValid { get; private set; } = true;

    public void Release()
    {
        if (Result is not null)
            Assets.Library.Release(typeof(T), _id);

        Result = null;
        IsValid = false;
    }
}
