using Emberdelve.Engine.Animation;

namespace Emberdelve.Characters.Enemies;

/// <summary>Reports the moment of a cast at which the spell leaves the staff.</summary>
public sealed class StaffAnimatorEvents : Component
{
    public StaffAnimatorEvents(Animator animator) => animator.On(nameof(OnCastPointReached), OnCastPointReached);

    public event Action? onCastPointReached;

    private void OnCastPointReached() => onCastPointReached?.Invoke();
}
