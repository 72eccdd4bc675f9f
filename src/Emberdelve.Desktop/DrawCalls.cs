namespace Emberdelve.Desktop;

/// <summary>Counts what the renderers ask of the graphics driver.</summary>
public static class DrawCalls
{
    static DrawCalls() => ProcessState.OnReset(() => Count = 0);

    /// <summary>Draw calls since the last frame began.</summary>
    public static int Count { get; set; }
}
