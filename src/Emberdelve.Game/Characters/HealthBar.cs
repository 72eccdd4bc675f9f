using Emberdelve.Engine.Graphics;

namespace Emberdelve.Characters;

/// <summary>Shows a unit's health over its head for a moment after each change.</summary>
public sealed class HealthBar(Gauge slider) : Component
{
    private const float visibleStateTimeout = 2;

    private HealthModel? _healthModel;
    private float _lastHitTime;

    public void Initialize(HealthModel healthModel)
    {
        if (_healthModel is not null)
            return;

        _healthModel = healthModel;
        healthModel.onHealthChanged += SetHealthValue;
        healthModel.onDeath += StopFollowing;
        Show(false);
    }

    protected override void OnUpdate()
    {
        if (Time.SinceStart - _lastHitTime > visibleStateTimeout)
            Show(false);
    }

    private void SetHealthValue(float health)
    {
        slider.Fill = health / _healthModel?.MaxHealth ?? 0;
        _lastHitTime = Time.SinceStart;
        Show(true);
    }

    /// <summary>A hidden bar has nothing to count, so it leaves the frame along with its slider.</summary>
    private void Show(bool isShown) => IsEnabled = slider.IsEnabled = isShown;

    private void StopFollowing()
    {
        _healthModel?.onHealthChanged -= SetHealthValue;
        _healthModel?.onDeath -= StopFollowing;
    }
}
