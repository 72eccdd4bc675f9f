namespace Emberdelve.Tutorials;

/// <summary>What an installer finds a scene's tutorials by.</summary>
public abstract class TutorialBase : Component
{
    public abstract void BindSelf(Binder binder);
}
