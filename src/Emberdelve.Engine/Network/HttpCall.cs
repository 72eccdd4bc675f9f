namespace Emberdelve.Engine.Network;

/// <summary>A request under way. The main thread looks at it; nothing is ever called back from another thread.</summary>
public sealed class HttpCall(Task<HttpResponse> transfer)
{
    public bool IsDone => transfer.IsCompleted;

    public HttpResponse Response =>
        IsDone ? transfer.GetAwaiter().GetResult() : throw new InvalidOperationException("The request has not ended.");

    /// <summary>For a routine: <c>yield return call.UntilDone();</c></summary>
    public Wait UntilDone() => Wait.Until(() => IsDone);
}
