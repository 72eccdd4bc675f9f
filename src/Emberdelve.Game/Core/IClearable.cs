namespace Emberdelve.Core;

/// <summary>A saved record that can go back to what a first run starts with.</summary>
public interface IClearable
{
    void Clear();
}
