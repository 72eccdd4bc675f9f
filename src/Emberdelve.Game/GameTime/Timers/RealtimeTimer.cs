using System.Globalization;

namespace Emberdelve.GameTime.Timers;

/// <summary>A cooldown that survives restarts: its owner stores the start time, and the wall clock tells the rest.</summary>
public sealed class RealtimeTimer : ITickable
{
    private readonly Action<string> _saveCallback;
    private readonly Func<string?> _getCallback;
    private readonly Action _resetCallback;

    // Not a float: at a day's worth of seconds, a float is too coarse to subtract a frame from.
    private double _remainingTime;

    public RealtimeTimer(TimeSpan length, Action<string> save, Func<string?> get, Action reset)
    {
        (TotalTime, _saveCallback, _getCallback, _resetCallback) = (length, save, get, reset);
        Initialize();
    }

    public TimeSpan TotalTime { get; }

    /// <summary>Negative once the cooldown is over.</summary>
    public TimeSpan RemainingTime => TimeSpan.FromSeconds(_remainingTime);
    public bool IsCompleted { get; private set; }

    public void Tick()
    {
        if (_remainingTime <= 0)
            IsCompleted = true;
        else
            _remainingTime -= Time.UnscaledDeltaTime;
    }

    public void Restart()
    {
        if (!string.IsNullOrEmpty(_getCallback()))
            _resetCallback();
        Initialize();
    }

    private void Initialize()
    {
        var now = Time.LocalNow;
        _remainingTime = TotalTime.TotalSeconds;

        // A start that cannot be read counts as none.
        if (DateTime.TryParse(_getCallback(), CultureInfo.InvariantCulture, out var start))
            _remainingTime -= Math.Floor((now - start).TotalSeconds);
        else
            _saveCallback(now.ToString(CultureInfo.InvariantCulture));

        IsCompleted = _remainingTime <= 0;
    }
}
