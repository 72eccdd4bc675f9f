using Emberdelve.Startup;

namespace Emberdelve;

/// <summary>The one place that says which implementation stands behind each outside service.</summary>
public static class Composition
{
    public static GameDefinition Game { get; } =
        EmberdelveGame.Definition with
        {
            BeforeFirstScene = PlugInServices + EmberdelveGame.Definition.BeforeFirstScene,
        };

    private static void PlugInServices() { }
}
