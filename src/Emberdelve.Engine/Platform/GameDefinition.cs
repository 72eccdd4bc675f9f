namespace Emberdelve.Engine.Platform;

/// <summary>What the engine needs to know of a game in order to run it.</summary>
public sealed record GameDefinition
{
    /// <summary>The first one is loaded at boot.</summary>
    public required IReadOnlyList<SceneDefinition> Scenes { get; init; }

    /// <summary>Makes the project scope's installers; those that are components join the project's own node.</summary>
    public Func<IEnumerable<IInstaller>> ProjectInstallers { get; init; } = () => [];

    /// <summary>Runs before the project scope is built.</summary>
    public Action? BeforeFirstScene { get; init; }

    public Action? AfterFirstScene { get; init; }
}
