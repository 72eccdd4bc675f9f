namespace Emberdelve.Hud.Curtain;

/// <summary>The clouds that close over a scene change. They outlive scenes: one moves them in, the next one out.</summary>
/// <param name="cloudMovers">The first is the one that is waited for.</param>
public sealed partial class CloudLoadingScreen(IReadOnlyList<CloudMover> cloudMovers) : Component
{
    private static CloudLoadingScreen? _instance;

    private Routine? _routine;

    static CloudLoadingScreen() => ProcessState.OnReset(() => _instance = null);

    public static CloudLoadingScreen Instance =>
        _instance ?? throw new InvalidOperationException("The curtain is not hung yet.");

    public bool IsMoving => _routine?.IsRunning == true;

    /// <summary>From the start of a move in until a move out has finished.</summary>
    public bool IsCloudsOnScreen { get; private set; }

    /// <summary>From the start of a move in until a move out is asked for.</summary>
    public bool IsCovering { get; private set; }

    public void MoveIn(Action? callback = null)
    {
        Node.SetActive(true);
        IsCloudsOnScreen = IsCovering = true;
        Move(mover => mover.MoveIn(), callback);
    }

    /// <summary>A curtain that was never moved in does nothing, and does not call back.</summary>
    public void MoveOut(Action? callback = null)
    {
        IsCovering = false;
        if (Node.IsActive)
            Move(mover => mover.MoveOut(), new Action(() => IsCloudsOnScreen = false) + callback);
    }

    protected override void OnCreated() => _instance = this;

    protected override void OnStart() => Node.SetActive(IsMoving);

    private void Move(Func<CloudMover, IEnumerator<Wait>> move, Action? arrived)
    {
        StopAllRoutines();
        foreach (var mover in cloudMovers.Skip(1))
            StartRoutine(move(mover));

        _routine = StartRoutine(Lead(move(cloudMovers[0]), arrived));
    }

    private IEnumerator<Wait> Lead(IEnumerator<Wait> move, Action? arrived)
    {
        yield return Wait.For(move);
        _routine = null;
        arrived?.Invoke();
    }
}
