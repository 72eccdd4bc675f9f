using System.Runtime.InteropServices;

namespace Emberdelve.Engine.Graphics;

/// <summary>Something the renderer draws for as long as it is enabled. Without a window it does no work.</summary>
public abstract class Visual : Component
{
    private static readonly List<Visual> Shown = [];

    private int _slot = -1;

    static Visual() => ProcessState.OnReset(Shown.Clear);

    /// <summary>Everything enabled outside a <see cref="Showcase"/>, in no particular order.</summary>
    public static ReadOnlySpan<Visual> InWorld => CollectionsMarshal.AsSpan(Shown);

    protected override void OnEnabled()
    {
        if (Node.FindInParents<Showcase>() is not null)
            return;

        _slot = Shown.Count;
        Shown.Add(this);
    }

    protected override void OnDisabled()
    {
        if (_slot < 0)
            return;

        var last = Shown[^1];
        (Shown[_slot], last._slot) = (last, _slot);
        Shown.RemoveAt(Shown.Count - 1);
        _slot = -1;
    }
}
