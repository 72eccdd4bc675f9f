namespace Emberdelve.DebugTools.Options;

/// <summary>Hands the options, which outlive scenes, the services of the scene that it stands in.</summary>
public sealed class DebugOptionsInjector : Component
{
    [Inject]
    private readonly Container _container = null!;

    protected override void OnCreated() => _container.Inject(DebugOptions.Current);
}
