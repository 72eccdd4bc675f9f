using Corvane.Ruruzo.Sdk;
using Emberdelve.Sandbox;
using Emberdelve.Sandbox.Store;
using Emberdelve.Startup;

namespace Emberdelve;

/// <summary>The one place that says which implementation stands behind each outside service.</summary>
public static class Composition
{
    public static GameDefinition Game { get; } =
        EmberdelveGame.Definition with
        {
            BeforeFirstScene = PlugInServices + EmberdelveGame.Definition.BeforeFirstScene,
            ProjectInstallers = () => [new SandboxInstaller(), .. EmberdelveGame.Definition.ProjectInstallers()],
        };

    public static void PlugInServices()
    {
        OutsideSdks.Current = SandboxSdks.Create();
        SandboxStore.PlugIn();
    }
}
