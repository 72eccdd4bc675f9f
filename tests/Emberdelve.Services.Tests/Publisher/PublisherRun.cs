using Corvane.Ruruzo.Sdk;
using Emberdelve.Sandbox;

namespace Emberdelve.Services.Tests.Publisher;

/// <summary>Boots the publisher package over the sandbox, with no game around it.</summary>
internal static class PublisherRun
{
    /// <param name="prepare">Runs once the sandbox is plugged in, before the package starts.</param>
    public static TestEngine Boot(string services = "{}", Action? prepare = null) =>
        TestEngine.Boot(
            new GameDefinition
            {
                Scenes = [new SceneDefinition("Empty", "Empty", _ => { })],
                BeforeFirstScene = () =>
                {
                    OutsideSdks.Current = SandboxSdks.Create();
                    prepare?.Invoke();
                    Corvane.Ruruzo.Startup.OnLoad();
                },
            },
            new SimulationOptions { Files = new Dictionary<string, string> { ["services.json"] = services } }
        );

    /// <summary>Boots and waits until every kind of ad has been preloaded.</summary>
    public static TestEngine Loaded() => Boot().Run(5);
}
