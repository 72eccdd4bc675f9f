using Emberdelve.Engine.Animation;

namespace Emberdelve.Characters.Bodies;

/// <summary>Drives a unit's animator: its walk follows how fast the unit really moves, and its swing reports the hit.</summary>
public abstract class UnitAnimations : Component
{
    /// <summary>A swing is over within this time, and is sped up for a unit that strikes more often than that.</summary>
    public const float UnhurriedStrikeSeconds = 0.5f;

    public const string AttackTrigger = "Attack";
    public const string AttackRate = "AttackSpeed";
    public const string DeathTrigger = "Death";

    private readonly string _walkParameter;
    private readonly float _standsBelow;
    private readonly float _acceleration;
    private Vector3 _prevPos;

    /// <param name="body">The body that is animated.</param>
    /// <param name="walkParameter">The animator's float that takes the speed.</param>
    /// <param name="standsBelow">A lower speed is sent as 0, so that jostling in a crowd is no walk.</param>
    protected UnitAnimations(UnitBody body, string walkParameter, float standsBelow)
    {
        (_walkParameter, _standsBelow) = (walkParameter, standsBelow);
        (_acceleration, DeathDuration) = (body.Definition.Acceleration, body.Definition.DeathDuration);
        Animator = body.Animator.On(nameof(DealDamage), DealDamage);
    }

    /// <summary>The moment of the swing at which it hits.</summary>
    public event Action? OnDealDamage;

    /// <summary>The measured speed, smoothed.</summary>
    public float MovementSpeed { get; private set; }

    public float DeathDuration { get; }

    protected Animator Animator { get; }

    public void PlayAttack(float strikesPerSecond = 1)
    {
        Animator.SetFloat(AttackRate, MathF.Max(1, strikesPerSecond * UnhurriedStrikeSeconds));
        Animator.SetTrigger(AttackTrigger);
    }

    public virtual void PlayDeath() => Animator.SetTrigger(DeathTrigger);

    protected override void OnCreated() => _prevPos = Node.Position;

    protected override void OnUpdate()
    {
        var deltaTime = Time.DeltaTime;
        if (deltaTime <= 0)
            return;

        var position = Node.Position;
        var measured = Vector3.Distance(_prevPos, position) / deltaTime;
        _prevPos = position;
        if (measured == MovementSpeed)
            return;

        MovementSpeed = Scalars.MoveTowards(MovementSpeed, measured, _acceleration * deltaTime);
        Animator.SetFloat(_walkParameter, MovementSpeed < _standsBelow ? 0 : MovementSpeed);
    }

    private void DealDamage() => OnDealDamage?.Invoke();
}
