using Emberdelve.Engine.Storage;

namespace Emberdelve.Core.Reactive;

/// <summary>A value that tells its listeners when it changes; a saved record keeps the value alone.</summary>
public sealed class ReactiveField<T>(T value) : IReadOnlyReactiveField<T>, IRecordHooks
{
    [Stored]
    private T _value = value;

    // What the listeners last heard, so that a value read into this field in place reaches them too.
    private T _heard = value;

    /// <summary>Starts from the type's default, so a field of references should be declared nullable.</summary>
    public ReactiveField()
        : this(default!) { }

    public event IReadOnlyReactiveField.ChangedListener<T>? Changed;

    public T Value
    {
        get => _value;
        set
        {
            if (EqualityComparer<T>.Default.Equals(_value, value))
                return;

            var old = _value;
            _value = _heard = value;
            Changed?.Invoke(old, value);
        }
    }

    public void SetWithoutNotify(T value) => _value = _heard = value;

    /// <summary>Raises <see cref="Changed"/> with the current value as both the old and the new one.</summary>
    public void Notify() => Changed?.Invoke(_value, _value);

    /// <summary>Tells the listeners of a value that was read in place, as when a failed purchase is taken back.</summary>
    void IRecordHooks.OnAfterRead()
    {
        if (EqualityComparer<T>.Default.Equals(_heard, _value))
            return;

        var old = _heard;
        _heard = _value;
        Changed?.Invoke(old, _value);
    }
}
