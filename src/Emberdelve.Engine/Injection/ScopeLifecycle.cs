/*
 * Holds a scope's members in the order Container.Build adds them, which is binding order. Tick
 * methods are gathered on adding, so a frame needs no type checks, while initialising and
 * disposing pick members by interface when called. Each call goes through Logger.Guard on its own.
 */
namespace Emberdelve.Engine.Injection;

/// <summary>Initialises, ticks and disposes a scope's members in binding order; one that fails stops no other.</summary>
internal sealed class ScopeLifecycle
{
    private readonly List<object> _members = [];
    private readonly List<Action> _ticks = [];
    private readonly List<Action> _lateTicks = [];

    public void Add(object member)
    {
        // An instance reached through two bindings would otherwise tick twice a frame.
        if (_members.Contains(member))
            return;

        _members.Add(member);
        if (member is ITickable tickable)
            _ticks.Add(tickable.Tick);
        if (member is ILateTickable lateTickable)
            _lateTicks.Add(lateTickable.LateTick);
    }

    public void Initialize() => Call<IInitializable>(member => member.Initialize());

    public void Tick() => _ticks.ForEach(static tick => Logger.Guard(tick, tick.Target));

    public void LateTick() => _lateTicks.ForEach(static tick => Logger.Guard(tick, tick.Target));

    public void Dispose()
    {
        // Two full passes: no LateDispose runs until each IDisposable has had its turn.
        Call<IDisposable>(member => member.Dispose());
        Call<ILateDisposable>(member => member.LateDispose());
    }

    private void Call<T>(Action<T> operation)
    {
        foreach (var member in _members.OfType<T>())
            Logger.Guard(() => operation(member), member);
    }
}
