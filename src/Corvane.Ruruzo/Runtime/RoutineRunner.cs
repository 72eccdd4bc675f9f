namespace Corvane.Ruruzo;

/// <summary>Runs the package's routines on an object that outlives every scene.</summary>
public sealed class RoutineRunner : Component
{
    private static RoutineRunner? _instance;

    static RoutineRunner() => ProcessState.OnReset(() => _instance = null);

    private RoutineRunner() => SceneDirector.Persistent.Add(new Node("Publisher routines") { this });

    public static Routine Run(IEnumerator<Wait> steps) => (_instance ??= new RoutineRunner()).StartRoutine(steps);

    public static void Stop(Routine routine) => routine.Stop();
}
