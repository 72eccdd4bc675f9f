namespace Emberdelve.Core.Reactive;

/// <summary>Holds one reactive value on a scene object, so that the views around it can share and follow it.</summary>
public class Provider<T> : Component
{
    public ReactiveField<T> ValueField { get; } = new();

    public T Value
    {
        get => ValueField.Value;
        set => ValueField.Value = value;
    }
}
