namespace Emberdelve.Engine.UI;

/// <summary>The widgets whose layout is out of date. A frame in which nothing changed finds it empty.</summary>
internal static class LayoutQueue
{
    private static readonly Queue<Widget> Waiting = [];

    // Emptied by running it: a widget that was built before a boot must not be left waiting for ever.
    static LayoutQueue() => ProcessState.OnReset(Run);

    public static void Add(Widget widget)
    {
        if (widget.AwaitsLayout)
            return;

        widget.AwaitsLayout = true;
        Waiting.Enqueue(widget);
    }

    public static void Run()
    {
        while (Waiting.TryDequeue(out var widget))
            if (widget is { AwaitsLayout: true, IsDestroyed: false })
                widget.LayOut();
    }
}
