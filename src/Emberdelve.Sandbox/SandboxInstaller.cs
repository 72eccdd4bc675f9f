namespace Emberdelve.Sandbox;

/// <summary>Binds the stand-ins that the game asks its container for.</summary>
public sealed class SandboxInstaller : IInstaller
{
    public void InstallBindings(Binder binder) => binder.Service<SandboxReviewFlow>();
}
