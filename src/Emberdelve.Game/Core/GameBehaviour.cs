using Emberdelve.Engine.UI;

namespace Emberdelve.Core;

/// <summary>The base of the game's components: it ends their asynchronous work when they are destroyed.</summary>
public abstract class GameBehaviour : Component
{
    private CancellationTokenSource? _cancellation;

    /// <summary>True once the component has woken in a scene, which a template's prototype never does.</summary>
    public bool IsInstance { get; private set; }

    /// <summary>The node as a rectangle of the interface; none for an object of the world.</summary>
    public Widget? rectTransform => Node as Widget;

    /// <summary>Cancelled at destruction. Made on first use, since few of a level's thousands of objects need one.</summary>
    protected CancellationTokenSource CancellationTokenSource => _cancellation ??= new CancellationTokenSource();

    protected override void OnCreated() => IsInstance = true;

    protected override void OnDestroyed()
    {
        _cancellation?.Cancel();
        _cancellation?.Dispose();
        IsDestroyed = true;
    }
}
