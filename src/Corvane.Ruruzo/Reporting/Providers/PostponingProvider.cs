namespace Corvane.Ruruzo;

/// <summary>A provider whose service takes a while to start, and which keeps early sends until it has.</summary>
public abstract class PostponingProvider(AnalyticsProviderType type)
{
    private readonly Queue<Action> postponedActions = new();

    public event Action? OnInitialized;

    public bool IsInitialized { get; private set; }
    public bool Enabled => Analytics.IsEnabled(type);

    protected void SendWhenReady(Action send)
    {
        if (IsInitialized)
            send();
        else if (Enabled)
            postponedActions.Enqueue(send);
    }

    protected void BecomeReady()
    {
        IsInitialized = true;
        OnInitialized?.Invoke();
        while (postponedActions.TryDequeue(out var send))
            send();
    }

    protected void Log(string message) => Analytics.Log(message, type);

    protected void LogError(string message) => Analytics.LogError(message, type);
}
