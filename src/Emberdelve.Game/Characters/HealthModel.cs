namespace Emberdelve.Characters;

/// <summary>The health of a unit or a block. It counts as dead until it is initialised.</summary>
public sealed class HealthModel
{
    private float _currentHealth;
    private bool _isInitailized;

    public event Action? onDeath;
    public event Action<float>? onHealthChanged;

    public float MaxHealth { get; set; } = 10;
    public bool IsInitialized => _isInitailized;

    public float CurrentHealth
    {
        get => _currentHealth;
        set
        {
            _currentHealth = Math.Clamp(value, 0, MaxHealth);
            onHealthChanged?.Invoke(_currentHealth);
            if (_currentHealth == 0)
                onDeath?.Invoke();
        }
    }

    public bool IsAlive => _currentHealth > 0;
    public bool IsDead => _currentHealth <= 0;
    public float NormalizedHealth => _currentHealth / MaxHealth;

    /// <summary>Sets the maximum, and fills the health to it the first time only: an upgrade does not heal.</summary>
    public void Initialize(float maxHealth)
    {
        MaxHealth = maxHealth;
        if (!_isInitailized)
            _currentHealth = maxHealth;
        _isInitailized = true;
    }
}
