namespace Emberdelve.Startup;

/// <summary>Binds what lives as long as the process.</summary>
public sealed class ProjectInstaller : SceneInstaller
{
    protected override void Install()
    {
        InstallServices();
        InstallManagers();
        Binder.Instance(new Core.Motion.ShakeAnimation.Settings());
    }
}
