using Emberdelve.Core;
using Emberdelve.Core.Motion;
using Emberdelve.Windows;

namespace Emberdelve.Startup;

/// <summary>Binds what lives as long as the process.</summary>
public sealed class ProjectInstaller : SceneInstaller
{
    protected override void Install()
    {
        InstallServices(typeof(WindowDispatcher));
        InstallManagers(typeof(RoutineRunner));
        Binder.Instance(new ShakeAnimation.Settings());
    }
}
