namespace Emberdelve.Characters;

/// <summary>Follows a unit's health.</summary>
public sealed class HealthBar : Component
{
    public HealthModel? Health { get; private set; }

    public void Initialize(HealthModel healthModel) => Health ??= healthModel;
}
