using System.Runtime.CompilerServices;

namespace Emberdelve.Engine.Objects;

/// <summary>The components of one hook and one execution order, in the order they were enabled.</summary>
internal sealed class HookQueue(Hook hook, int order)
{
    // Leaving makes a gap, which costs nothing and is safe in the middle of a pass; the next pass closes it.
    private readonly List<Component?> _members = [];
    private bool _hasGaps;

    public Hook Hook => hook;
    public int Order => order;

    public void Add(Component component)
    {
        component.Slots[(int)hook] = _members.Count;
        _members.Add(component);
    }

    public void Remove(Component component)
    {
        _members[component.Slots[(int)hook]] = null;
        _hasGaps = true;
    }

    public void Run()
    {
        if (_hasGaps)
            CloseGaps();

        for (int i = 0, count = _members.Count; i < count; i++)
        {
            if (_members[i] is { HasStarted: true } component)
                component.Run(hook);
        }
    }

    private void CloseGaps()
    {
        var kept = 0;
        for (var i = 0; i < _members.Count; i++)
        {
            if (_members[i] is not { } component)
                continue;

            component.Slots[(int)hook] = kept;
            _members[kept++] = component;
        }

        _members.RemoveRange(kept, _members.Count - kept);
        _hasGaps = false;
    }
}

/// <summary>A component's places in the queues of the three per-frame hooks.</summary>
[InlineArray(3)]
internal struct HookSlots
{
    private int _slot;
}
