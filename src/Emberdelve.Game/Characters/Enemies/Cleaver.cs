/*
 * Starts the cleave effect with the swing, then on the strike searches CleaveRadius and damages
 * the living foes that IsInSector accepts.
 */
using Emberdelve.Characters.Bodies;
using Emberdelve.Characters.Enemies.Effects;
using Emberdelve.Characters.Stats;
using Emberdelve.Map;
using Emberdelve.Map.Targets;

namespace Emberdelve.Characters.Enemies;

/// <summary>A brute whose swing hits every foe in the sector before it, whether or not its target is among them.</summary>
public sealed class Cleaver(UnitBody body, CleaverAttackVFX cleaverAttackVFX) : RoamingEnemy(body)
{
    public static Cleaver Build()
    {
        var body = new UnitBody("cleaver");
        return body.Inhabit(new Cleaver(body, body.Add(new CleaverAttackVFX(body.AddEffect("cleave")))));
    }

    public override void ForceAttack(Target target)
    {
        cleaverAttackVFX.Play();
        base.ForceAttack(target);
    }

    protected override void Strike(Target target)
    {
        foreach (var collider in FindVictims(CurrentStats[StatKeys.CleaveRadius], Layers.Bodies))
        {
            if (
                collider.Node.Find<Character>() is { IsAlive: true } other
                && Team.IsEnemyFor(other.Team)
                && IsInSector(other)
            )
                Weapon.DealDamage(other);
        }
    }

    private bool IsInSector(Character other)
    {
        var direction = (other.Node.Position - Node.Position).Normalized();
        // A foe on the same spot has no direction and counts as straight ahead. The clamp absorbs
        // rounding, since Acos of 1.0001 is NaN and the comparison below would then miss a foe
        // dead ahead.
        var cosine = direction == Vector3.Zero ? 1 : Math.Clamp(Vector3.Dot(direction, Node.Forward), -1, 1);
        // The angle spans both sides of the facing: at 90, a foe 45 degrees off is hit.
        return float.RadiansToDegrees(MathF.Acos(cosine)) <= CurrentStats[StatKeys.CleaveAngle] / 2;
    }
}
