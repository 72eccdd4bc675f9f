using System.Runtime.InteropServices;

namespace Emberdelve.Engine.Animation;

/// <summary>An animator's named values. There are only ever a few, so a list beats a dictionary.</summary>
internal sealed class AnimatorParameters
{
    private readonly List<(string Name, float Value)> _values = [];

    public float Get(string name, float fallback)
    {
        foreach (ref var entry in CollectionsMarshal.AsSpan(_values))
            if (entry.Name == name)
                return entry.Value;
        return fallback;
    }

    public void Set(string name, float value)
    {
        foreach (ref var entry in CollectionsMarshal.AsSpan(_values))
        {
            if (entry.Name != name)
                continue;
            entry.Value = value;
            return;
        }
        _values.Add((name, value));
    }
}
