namespace Emberdelve.Core.Reactive;

/// <summary>What reactive values of every type have in common.</summary>
public interface IReadOnlyReactiveField
{
    /// <summary>Hears that a reactive value has changed; the new value is already stored.</summary>
    delegate void ChangedListener<in T>(T oldValue, T newValue);
}

/// <summary>A value that can be read and followed, but not set.</summary>
public interface IReadOnlyReactiveField<out T>
{
    T Value { get; }

    event IReadOnlyReactiveField.ChangedListener<T>? Changed;
}
