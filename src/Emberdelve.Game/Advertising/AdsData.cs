using Emberdelve.Core;
using Emberdelve.Engine.Storage;

namespace Emberdelve.Advertising;

/// <summary>The saved switch that the ad-removing products turn off.</summary>
public sealed class AdsData : IClearable, IRecordHooks
{
    [Stored("isActive")]
    private bool _isActive = true;

    // What the listeners last heard, so that a switch read in place reaches them too.
    private bool _heard = true;

    public event Action? OnStateChanged;

    public bool IsActive
    {
        get => _isActive;
        set
        {
            if (_isActive == value)
                return;

            _isActive = _heard = value;
            OnStateChanged?.Invoke();
        }
    }

    public void Clear() => _isActive = true;

    /// <summary>Tells the listeners of a switch that was read in place, as when a failed purchase is taken back.</summary>
    void IRecordHooks.OnAfterRead()
    {
        if (_heard == _isActive)
            return;

        _heard = _isActive;
        OnStateChanged?.Invoke();
    }
}
