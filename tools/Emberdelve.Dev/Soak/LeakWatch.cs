namespace Emberdelve.Dev.Soak;

/// <summary>Finds scenes that something still holds on to, long after they were left.</summary>
public sealed class LeakWatch
{
    /// <summary>The present scene, and the last ones of either kind, which a "latest" field may still name.</summary>
    private const int RecentScenes = 3;

    private readonly List<WeakReference> _roots = [];

    public void NoteScene()
    {
        var root = SceneDirector.Current.Root;
        if (_roots is not [.., var last] || last.Target != root)
            _roots.Add(new WeakReference(root));
    }

    public int CountLeakedScenes()
    {
        GC.Collect();
        return _roots.SkipLast(RecentScenes).Count(root => root.IsAlive);
    }
}
