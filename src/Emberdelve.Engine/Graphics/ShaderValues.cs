namespace Emberdelve.Engine.Graphics;

/// <summary>Numbers that the game hands to every shader that declares a uniform of that name.</summary>
public static class ShaderValues
{
    static ShaderValues() => ProcessState.OnReset(() => All.Clear());

    public static Dictionary<string, float> All { get; } = [];
}
