namespace Emberdelve.Engine.Injection;

// What a scope calls on the objects bound with their interfaces, always in binding order.

/// <summary>Runs once the scope is built: after its objects' created and enabled hooks, before their start hooks.</summary>
public interface IInitializable
{
    void Initialize();
}

/// <summary>Runs every frame, after the components' updates.</summary>
public interface ITickable
{
    void Tick();
}

/// <summary>Runs every frame, after the components' late updates.</summary>
public interface ILateTickable
{
    void LateTick();
}

/// <summary>Runs last of all when the scope ends: after every destroyed hook and every <see cref="IDisposable"/>.</summary>
public interface ILateDisposable
{
    void LateDispose();
}
