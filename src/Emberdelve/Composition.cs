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

    /// <summary>Whose files are checked at the start: the services' too, which read theirs only once first used.</summary>
    private static Assembly[] ContentReaders =>
        [
            typeof(EmberdelveGame).Assembly,
            typeof(StoreShelf).Assembly,
            typeof(IAPData).Assembly,
            typeof(LocalAdTemplate).Assembly,
        ];

    [KeptBetweenRuns("The content is read-only, so every start of a process finds the same.")]
    private static readonly Lazy<IReadOnlyList<string>> Problems = new(() =>
        ContentChecker.FindProblems(ContentReaders)
    );

    /// <summary>
    /// Reads every file of the game and its services and runs every check across them, so that content the game cannot
    /// use stops the start, and not what first needs it. <c>./dev check</c> runs the same. Checked once a process.
    /// </summary>
    /// <returns>Everything that is wrong, each problem once.</returns>
    public static IReadOnlyList<string> FindProblems() => Problems.Value;

    /// <summary>
    /// What the start refuses: as <see cref="FindProblems"/>, but content that this very build of the program has found
    /// sound before, by its <see cref="ContentVerdict"/>, is only read, which the first screens need anyway. A sound
    /// check keeps its verdict in the data folder for the next start; a problem never does.
    /// </summary>
    public static IReadOnlyList<string> FindProblemsAtStart(string dataFolder)
    {
        // Read while the key is made, since it reads every file too, and loads the program's libraries; the whole check
        // then finds them read.
        var reading = Task.Run(() => ContentChecker.FindBrokenFiles(ContentReaders));
        var verdict = new ContentVerdict(Assets.Library, AppContext.BaseDirectory, dataFolder);
        if (verdict.IsKept())
            return reading.GetAwaiter().GetResult();

        reading.Wait();
        var problems = FindProblems();
        if (problems is [])
            verdict.Keep();
        return problems;
    }

    public static void PlugInServices()
    {
        OutsideSdks.Current = SandboxSdks.Create();
        SandboxStore.PlugIn();
    }
}
