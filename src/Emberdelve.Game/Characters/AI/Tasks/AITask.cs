namespace Emberdelve.Characters.AI.Tasks;

/// <summary>One thing that a unit may be doing, and how urgent it is just now.</summary>
public abstract class AITask
{
    /// <summary>The priority of a task that has nothing to act on.</summary>
    protected const int Never = 0;

    /// <summary>The priority of a task that fills the time.</summary>
    protected const int Leisure = 1;

    public abstract int Priority { get; }

    public virtual void Initialize() { }

    public virtual void Begin() { }

    /// <summary>Runs at every choice that falls on this task, the one that begins it included.</summary>
    public virtual void OnAiUpgrade() { }

    public virtual void End() { }
}
