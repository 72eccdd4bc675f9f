using Emberdelve.Core;
using Emberdelve.Engine.Storage;

namespace Emberdelve.Advertising;

/// <summary>The saved switch that the ad-removing products turn off.</summary>
public sealed class AdsData : IClearable
{
    [Stored("isActive")]
    private bool _isActive = true;

    public event Action? OnStateChanged;

    public bool IsActive
    {
        get => _isActive;
        set
        {
            if (_isActive == value)
                return;

            _isActive = value;
            OnStateChanged?.Invoke();
        }
    }

    public void Clear() => _isActive = true;
}
