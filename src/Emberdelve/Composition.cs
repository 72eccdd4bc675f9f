using System.Reflection;
using Corvane.IAP.Internal;
using Corvane.Ruruzo;
using Corvane.Ruruzo.Sdk;
using Emberdelve.Engine.Content;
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

    /// <summary>Whose files are read at the start: the services' too, which read theirs only once first used.</summary>
    private static Assembly[] ContentReaders =>
        [
            typeof(EmberdelveGame).Assembly,
            typeof(StoreShelf).Assembly,
            typeof(IAPData).Assembly,
            typeof(LocalAdTemplate).Assembly,
        ];

    /// <summary>Reads every file of the game and its services, so that a broken one stops the start, not what first needs it.</summary>
    /// <returns>Why files cannot be loaded, each problem once.</returns>
    public static IReadOnlyList<string> FindBrokenFiles() => ContentChecker.FindBrokenFiles(ContentReaders);

    public static void PlugInServices()
    {
        OutsideSdks.Current = SandboxSdks.Create();
        SandboxStore.PlugIn();
    }
}
