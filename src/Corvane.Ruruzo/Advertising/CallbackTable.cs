/*
 * Keeps one combined delegate for each ad type, so that raising an event takes one lookup, which
 * gives null when nobody listens.
 */
namespace Corvane.Ruruzo;

/// <summary>Callbacks by ad type, registered with a mask and called in the order of registration.</summary>
internal sealed class CallbackTable<TCallback>
    where TCallback : Delegate
{
    private readonly Dictionary<AdType, TCallback?> _callbacks = [];

    public TCallback? this[AdType type] => _callbacks.GetValueOrDefault(type);

    public void AddToCallbackInDict(AdType mask, TCallback callback) => Change(mask, callback, Delegate.Combine);

    public void RemoveCallbackFromDict(AdType mask, TCallback callback) => Change(mask, callback, Delegate.Remove);

    public void Clear() => _callbacks.Clear();

    private void Change(AdType mask, TCallback callback, Func<Delegate?, Delegate?, Delegate?> change)
    {
        // A mask is split into its single types: 10 changes the entries of Interstitial and
        // Banner. Removing the last callback leaves a null entry.
        foreach (var type in Enum.GetValues<AdType>().Where(type => mask.HasFlag(type)))
            _callbacks[type] = (TCallback?)change(this[type], callback);
    }
}
