namespace Emberdelve.Engine.Injection;

/// <summary>Says what a scope holds. A scene's installer is injected from the project scope before it is asked.</summary>
public interface IInstaller
{
    void InstallBindings(Binder binder);
}
