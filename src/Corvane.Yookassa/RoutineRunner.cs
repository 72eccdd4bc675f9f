namespace Corvane.Yookassa;

/// <summary>Runs the payment client's routines, apart from everyone else's, on an object that outlives every scene.</summary>
internal sealed class RoutineRunner : Component
{
    private static RoutineRunner? _shared;

    static RoutineRunner() => ProcessState.OnReset(() => _shared = null);

    public RoutineRunner(string name) => SceneDirector.Persistent.Add(new Node(name) { this });

    public static void Run(IEnumerator<Wait> steps) => (_shared ??= new("Payment routines")).StartRoutine(steps);

    public static void StopAll() => _shared?.StopAllRoutines();
}
