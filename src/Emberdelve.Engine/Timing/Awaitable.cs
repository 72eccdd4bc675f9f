namespace Emberdelve.Engine.Timing;

/// <summary>
/// The waits of a routine, for async methods. They resume on the main thread. Work that belongs to a scene passes
/// <see cref="Scene.Unloading"/>, or its component's own token, and so is cancelled with it.
/// </summary>
public static class Awaitable
{
    public static Task NextFrame(CancellationToken cancellation = default) => For(Wait.Frame, cancellation);

    public static Task RealSeconds(float seconds, CancellationToken cancellation = default) =>
        For(Wait.RealSeconds(seconds), cancellation);

    /// <summary>Completes at once when the condition already holds.</summary>
    public static async Task Until(Func<bool> condition, CancellationToken cancellation = default)
    {
        while (!condition())
            await NextFrame(cancellation);
    }

    public static async Task For(Wait wait, CancellationToken cancellation = default)
    {
        var done = new TaskCompletionSource();
        var routine = Routines.Start(CompleteAfter(wait, done), owner: null);
        using (cancellation.Register(() => done.TrySetCanceled(cancellation)))
        {
            try
            {
                await done.Task;
            }
            finally
            {
                routine.Stop();
            }
        }
    }

    /// <summary>Lets a task run on unawaited. A failure is logged; a cancellation is no failure.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (Exception exception)
        {
            if (exception is not OperationCanceledException)
                Logger.Exception(exception);
        }
    }

    private static IEnumerator<Wait> CompleteAfter(Wait wait, TaskCompletionSource done)
    {
        yield return wait;
        done.TrySetResult();
    }
}
