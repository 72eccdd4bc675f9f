namespace Emberdelve.Tutorials.Sequences;

/// <summary>One step of a <see cref="TutorialSequence"/>.</summary>
public interface ITutorialStep
{
    IEnumerator<Wait> Start();
}
