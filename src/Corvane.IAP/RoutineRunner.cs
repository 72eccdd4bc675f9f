namespace Corvane.IAP;

/// <summary>Runs the store package's routines on an object that outlives every scene.</summary>
internal sealed class RoutineRunner : Component
{
    private static RoutineRunner? _instance;

    static RoutineRunner() => ProcessState.OnReset(() => _instance = null);

    private RoutineRunner() => SceneDirector.Persistent.Add(new Node("Store routines") { this });

    public static Routine Run(IEnumerator<Wait> steps) => (_instance ??= new RoutineRunner()).StartRoutine(steps);

    public static void Stop(Routine routine) => routine.Stop();
}
