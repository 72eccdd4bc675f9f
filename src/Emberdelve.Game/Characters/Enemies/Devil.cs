using Emberdelve.Characters.Bodies;
using Emberdelve.Characters.Enemies.Effects;
using Emberdelve.Map.Targets;

namespace Emberdelve.Characters.Enemies;

/// <summary>The common enemy, and at twice the size a boss: it claws at one foe.</summary>
public sealed class Devil(UnitBody body) : RoamingEnemy(body)
{
    /// <summary>Raised at the moment the claws come down.</summary>
    public event Action? onAttackPerformed;

    public static Devil Build() => Build(new UnitBody("devil"));

    public static Devil BuildBoss() => Build(new UnitBody("devil-boss"));

    public override void ForceAttack(Target target)
    {
        RotateAt(target.owner.Node);
        base.ForceAttack(target);
    }

    protected override void Strike(Target target)
    {
        onAttackPerformed?.Invoke();
        if (target.owner is Character foe)
            Weapon.DealDamage(foe);
    }

    private static Devil Build(UnitBody body)
    {
        var devil = body.Inhabit(new Devil(body));
        body.Add(new DevilAttackVFX(devil, body.AddEffect("devil-slash")));
        return devil;
    }
}
