using Emberdelve.Characters.AI;
using Emberdelve.Characters.Bodies;
using Emberdelve.Core;
using Emberdelve.Map.Targets;

namespace Emberdelve.Characters;

/// <summary>Hears that a unit was hurt by another.</summary>
public delegate void DamageTakenHandler(Character damaged, Character source);

/// <summary>A fighting unit of either side: it takes damage, can be gone for by others, and dies once.</summary>
public abstract partial class Character(UnitBody body) : GameBehaviour<Character>
{
    private const int seekersCapacity = 4;

    static Character() => ProcessState.OnReset(() => (DamageTaken, Killed) = (null, null));

    /// <summary>Raised for allies only: every enemy replaces the hook that raises it.</summary>
    public static event DamageTakenHandler? DamageTaken;
    public static event Action<Character>? Killed;

    public event Action<Character>? onSpawned;
    public event Action<Target?>? onAttackStarted;

    /// <summary>Raised with the source and the amount, for damage that has a source.</summary>
    public event Action<Character, float>? onDamageTaken;
    public event Action<Character>? onDeath;

    public UnitDefinition Definition => Body.Definition;
    public Team Team { get; set; } = body.Definition.Team;
    public AgentAIMovement AIMovement => Body.Movement;
    public HealthBar HealthBar => Body.HealthBar;

    public HealthModel HealthModel { get; } = new();
    public HealthModel Health => HealthModel;

    public Target Target => field ??= new Target(this, Node, seekersCapacity);

    /// <summary>Set when the unit dies; its body may lie in the scene, still enabled, for a while after.</summary>
    public bool IsDead { get; private set; }

    public bool IsAlive => HealthModel.IsAlive;

    public abstract bool AttackReady { get; }

    protected UnitBody Body { get; } = body;

    /// <summary>The enabled characters of a team, bodies included.</summary>
    public static Character[] OffTeam(Team team) => [.. EnabledInstances.Where(unit => unit.Team == team)];

    /// <inheritdoc cref="OffTeam"/>
    public static Character[] OffTeams(IEnumerable<Team> teams) =>
        [.. EnabledInstances.Where(unit => teams.Contains(unit.Team))];

    public virtual void Stop() => AIMovement.Stop();

    /// <summary>Hurts the unit by the size of <paramref name="damage"/>, whatever its sign.</summary>
    /// <param name="damage">The health to take.</param>
    /// <param name="source">Who struck; nobody for fire and barrels.</param>
    public void TakeDamage(float damage, Character? source = null)
    {
        if (IsDead)
            return;

        damage = MathF.Abs(damage);
        HealthModel.CurrentHealth -= damage;
        Body.Flash();
        if (source is not null)
        {
            onDamageTaken?.Invoke(source, damage);
            OnTakeDamage(source);
        }

        OnTakeDamage();
        HandleDamageTaken();
    }

    public void InvokeAttackStarted(Target? target) => onAttackStarted?.Invoke(target);

    /// <summary>Turns the unit towards a node without tilting it.</summary>
    public void RotateAt(Node? target)
    {
        if (target is not null)
            Node.LookAt(target.Position with { Y = Node.Position.Y });
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        HealthBar.Initialize(HealthModel);
    }

    protected override void OnStart() => onSpawned?.Invoke(this);

    protected virtual void OnTakeDamage() { }

    protected virtual void OnTakeDamage(Character source) => DamageTaken?.Invoke(this, source);

    protected bool IsNearerThan(float range, Target target) =>
        target.Transform is { } point && Vector3.Distance(Node.Position, point.Position) < range;

    private void HandleDamageTaken()
    {
        if (IsAlive)
            return;

        Body.Collider.IsEnabled = false;
        Kill();
    }
}
