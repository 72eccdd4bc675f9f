namespace Corvane.Ruruzo;

/// <summary>Lets static code follow frames, pauses and focus. Its object is made for the first subscriber.</summary>
public sealed class LifecycleEvents
{
    private static LifecycleEvents? _instance;

    private Action<bool>? onPause;
    private Action<bool>? onFocus;
    private Action<float>? onUpdate;

    static LifecycleEvents() => ProcessState.OnReset(() => _instance = null);

    private LifecycleEvents() => SceneDirector.Persistent.Add(new Node(nameof(LifecycleEvents)) { new Relay(this) });

    /// <summary>True when the application goes to the background, false when it returns.</summary>
    public static event Action<bool> OnPause
    {
        add => Instance.onPause += value;
        remove => _instance?.onPause -= value;
    }

    public static event Action<bool> OnFocus
    {
        add => Instance.onFocus += value;
        remove => _instance?.onFocus -= value;
    }

    /// <summary>Carries the frame's game time.</summary>
    public static event Action<float> OnUpdate
    {
        add => Instance.onUpdate += value;
        remove => _instance?.onUpdate -= value;
    }

    private static LifecycleEvents Instance => _instance ??= new LifecycleEvents();

    private sealed class Relay(LifecycleEvents events) : Component
    {
        protected override void OnUpdate() => events.onUpdate?.Invoke(Time.DeltaTime);

        protected override void OnPauseChanged(bool isPaused) => events.onPause?.Invoke(isPaused);

        protected override void OnFocusChanged(bool hasFocus) => events.onFocus?.Invoke(hasFocus);
    }
}
