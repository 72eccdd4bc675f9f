namespace Emberdelve.Tutorials.Sequences;

/// <summary>Something that makes a <see cref="TutorialSequence"/> needless.</summary>
public interface ITutorialSkipCondition
{
    bool IsMustDestroyed();
}
