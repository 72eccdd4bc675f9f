namespace Emberdelve.Tutorials.Sequences;

/// <summary>Something that must hold before a <see cref="TutorialSequence"/> plays.</summary>
public interface ITutorialStartContiction
{
    event Action? StateChanged;

    bool IsCanStart();
}
