namespace Emberdelve.Advertising.Tracking;

/// <summary>Passes the application's pause and focus changes on to services, which have no hooks of their own.</summary>
public sealed class AppPauseForwarder : Component
{
    /// <summary>True when the application goes to the background.</summary>
    public event Action<bool>? Paused;

    public event Action<bool>? FocusChanged;

    public static AppPauseForwarder Create()
    {
        var forwarder = new AppPauseForwarder();
        SceneDirector.Persistent.Add(new Node(nameof(AppPauseForwarder)) { forwarder });
        return forwarder;
    }

    protected override void OnPauseChanged(bool isPaused) => Paused?.Invoke(isPaused);

    protected override void OnFocusChanged(bool hasFocus) => FocusChanged?.Invoke(hasFocus);
}
