/*
 * Binds the given mask instance, which lobby tutorials receive by injection.
 */
namespace Emberdelve.Tutorials.Overlay;

/// <summary>Binds a scene's mask.</summary>
public sealed class TutorialInstaller(TutorialMask mask) : Component, IInstaller
{
    public void InstallBindings(Binder binder) => binder.Instance(mask);
}
