namespace Emberdelve.Core.Reactive;

/// <summary>Shows a reactive value when it is enabled, and again at every change until it is disabled.</summary>
public abstract class ReactiveView<T>(IReadOnlyReactiveField<T> source) : Component
{
    protected T Shown => source.Value;

    protected abstract void Show(T value);

    protected void Refresh() => Show(source.Value);

    protected override void OnEnabled()
    {
        source.Changed += OnChanged;
        Refresh();
    }

    protected override void OnDisabled() => source.Changed -= OnChanged;

    private void OnChanged(T oldValue, T newValue) => Refresh();
}
