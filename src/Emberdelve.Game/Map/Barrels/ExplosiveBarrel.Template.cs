/*
 * Builds a barrel as one node, handing the same zone to the detector that listens to it and the
 * same emitters, model and sound to the effects that play or hide them.
 */
using Emberdelve.Audio;
using Emberdelve.Engine.Audio;
using Emberdelve.Engine.Content;
using Emberdelve.Engine.Graphics;
using Emberdelve.Engine.Physics;

namespace Emberdelve.Map.Barrels;

public sealed partial class ExplosiveBarrel
{
    public static ExplosiveBarrel Build()
    {
        var settings = Assets.Get<BarrelSettings>();
        // DetectionRadius only decides when the barrel arms; who gets hurt is measured separately
        // with the settings' Radius at the blast.
        var zone = new SphereCollider(settings.DetectionRadius) { IsTrigger = true, Meets = Layers.Bodies };
        var detector = new CharacterDetector(settings.Team, zone);
        var model = new Model("barrel");
        var warning = new ParticleEmitter("barrel-warning");
        var blast = new ParticleEmitter("explosion");
        var bang = AudioSourceLink.BuildSource(SoundType.Sound, Assets.Get<SoundClip>("bomber-blast"));
        var effects = new ExplosiveBarrelVFX(warning, blast, [model], bang);
        var barrel = new ExplosiveBarrel(settings, detector, effects);

        var node = new Node("Barrel") { barrel, zone, detector, model, warning, blast, effects, bang.Node };
        node.Layer = Layers.Sensor;
        return barrel;
    }
}
