/*
 * Builds bombers through one shared routine, with only the name given to UnitBody differing.
 */
using Emberdelve.Characters.Bodies;
using Emberdelve.Characters.Enemies.Effects;

namespace Emberdelve.Characters.Enemies;

public sealed partial class Bomber
{
    public static Bomber Build() => Build(new UnitBody("enemy-bomber"));

    public static Bomber BuildAlly() => Build(new UnitBody("ally-bomber"));

    private static Bomber Build(UnitBody body)
    {
        var bomber = body.Inhabit(new Bomber(body));
        // The effect takes the bomber itself, so the bomber must exist first.
        body.Add(new BombExplosionVFX(bomber, body.Model, body.AddEffect("fuse"), body.AddEffect("explosion")));
        return bomber;
    }
}
