using Emberdelve.Engine.Content;

namespace Emberdelve.Core;

/// <summary>Shares one load of an addressed asset among its users, and drops it when the last of them lets go.</summary>
public static class AssetRefLoader
{
    /// <remarks>The content library reads at once, so the task is complete when it is returned.</remarks>
    public static Task<T?> Load<T>(AssetReference<T> reference)
        where T : Asset
    {
        RequireValidKey(reference);
        if (!Cache<T>.Entries.TryGetValue(reference.RuntimeKey, out var entry))
        {
            var handle = reference.Handle is { IsValid: true } loadedElsewhere ? loadedElsewhere : reference.Load();
            Cache<T>.Entries[reference.RuntimeKey] = entry = new Entry<T>(handle);
        }

        entry.RefCount++;
        entry.Users.Add(reference);
        return Task.FromResult(entry.Handle.Result);
    }

    /// <summary>Whether the reference holds a load, its own or one that it shares, and so may be released.</summary>
    public static bool IsLoaded<T>(AssetReference<T> reference)
        where T : Asset =>
        reference.Handle is { IsValid: true }
        || Cache<T>.Entries.GetValueOrDefault(reference.RuntimeKey)?.Users.Contains(reference) == true;

    public static void Release<T>(AssetReference<T> reference)
        where T : Asset
    {
        RequireValidKey(reference);
        if (!IsLoaded(reference))
            throw new ArgumentException("Invalid Asset Reference");
        if (!Cache<T>.Entries.TryGetValue(reference.RuntimeKey, out var entry) || --entry.RefCount > 0)
            return;

        entry.Handle.Release();
        Cache<T>.Entries.Remove(reference.RuntimeKey);
    }

    private static void RequireValidKey<T>(AssetReference<T> reference)
        where T : Asset
    {
        ArgumentNullException.ThrowIfNull(reference);
        if (!reference.IsKeyValid)
            throw new ArgumentException("Invalid asset key");
    }

    private sealed class Entry<T>(AssetHandle<T> handle)
        where T : Asset
    {
        public AssetHandle<T> Handle { get; } = handle;
        public int RefCount { get; set; }

        /// <summary>Several references may name one key, though only the first holds the handle.</summary>
        public HashSet<AssetReference<T>> Users { get; } = [];
    }

    private static class Cache<T>
        where T : Asset
    {
        static Cache() =>
            ProcessState.OnReset(() =>
            {
                foreach (var entry in Entries.Values)
                    entry.Handle.Release();
                Entries.Clear();
            });

        public static Dictionary<string, Entry<T>> Entries { get; } = [];
    }
}
