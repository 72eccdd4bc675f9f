namespace Emberdelve.Core;

/// <summary>Hears that an instance of a registered type was enabled.</summary>
public delegate void SpawnedDelegate<in T>(T instance);

/// <summary>Hears that an instance of a registered type was disabled.</summary>
public delegate void DespawnedDelegate<in T>(T instance);

/// <summary>
/// A component whose type keeps a registry of its instances, so that nothing has to search the scene for them.
/// An overriding hook calls the base first.
/// </summary>
public abstract class GameBehaviour<T> : GameBehaviour
    where T : GameBehaviour<T>
{
    static GameBehaviour() =>
        ProcessState.OnReset(() =>
        {
            All.Clear();
            EnabledInstances.Clear();
            DisabledInstances.Clear();
            Enabled = null;
            Disabled = null;
        });

    public static event SpawnedDelegate<T>? Enabled;
    public static event DespawnedDelegate<T>? Disabled;

    /// <summary>Every instance that has woken and is not yet destroyed, in wake order.</summary>
    public static InstanceList<T> All { get; } = new();

    /// <summary>In the order in which they were enabled.</summary>
    public static InstanceList<T> EnabledInstances { get; } = new();

    /// <summary>Those that were disabled and have been neither enabled nor destroyed since.</summary>
    public static InstanceList<T> DisabledInstances { get; } = new();

    /// <summary>The one enabled instance; test <see cref="EnabledInstances"/> first where there may be none.</summary>
    public static T AnyInstance =>
        EnabledInstances.Count > 1
            ? throw new InvalidOperationException("Multiple enabled game objects")
            : EnabledInstances[0];

    private T Self => (T)this;

    protected override void OnCreated()
    {
        base.OnCreated();
        All.Add(Self);
    }

    protected override void OnEnabled()
    {
        EnabledInstances.Add(Self);
        DisabledInstances.Remove(Self);
        Notify(Enabled, nameof(Enabled), static (listener, self) => listener(self));
    }

    protected override void OnDisabled()
    {
        EnabledInstances.Remove(Self);
        DisabledInstances.Add(Self);
        Notify(Disabled, nameof(Disabled), static (listener, self) => listener(self));
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        All.Remove(Self);
        DisabledInstances.Remove(Self);
    }

    /// <summary>Calls the listeners one by one, so that a failing one cannot silence the rest.</summary>
    private void Notify<TListener>(TListener? listeners, string eventName, Action<TListener, T> call)
        where TListener : Delegate
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                call(listener, Self);
            }
            catch (Exception exception)
            {
                var method = listener.Method;
                Logger.Error(
                    $"[{typeof(T).Name}.{eventName}] подписчик {method.DeclaringType?.Name}.{method.Name}"
                        + " упал с ошибкой; остальные подписчики оповещены.",
                    this
                );
                Logger.Exception(exception, this);
            }
        }
    }
}
