/*
 * Assembles the sorcerer together with its spire and separates the two once it starts. Build
 * creates the body, the spire with its crystal, the arc between hands and crystal, and the effects
 * that the sorcerer requires. StepDownFromTower is called later, from OnStart, when the pair
 * already has its place in the level.
 */
using Emberdelve.Characters.AI.Searchers;
using Emberdelve.Characters.Bodies;
using Emberdelve.Characters.Enemies.Effects;
using Emberdelve.Engine.Graphics;

namespace Emberdelve.Characters.Enemies;

public sealed partial class SorcererOfPain
{
    /// <summary>Beside the spire, so that the camera sees both.</summary>
    private static readonly Vector3 FirstStand = new(-1, 0, -0.6f);

    public static SorcererOfPain Build()
    {
        var body = new UnitBody("sorcerer");
        var tower = body.AddPoint("Spire", Vector3.Zero);
        var crystal = tower.Add(new Model("spire")).Socket("crystal");
        crystal.Add(new Model("spire-crystal"));

        var hands = body.AddPoint("Hands", Vector3.UnitY * body.Definition.Height / 2);
        // The arc sits on the spire, so it survives the sorcerer; once the hands are destroyed it
        // clears its points and the line vanishes.
        tower.Add(new ArcRenderer(tower.Add(new Line { Color = body.Definition.Team.Color }), hands, crystal));

        var sorcerer = new SorcererOfPain(body)
        {
            towerTransform = tower,
            CrystalCenter = crystal,
            mageAnimations = body.Add(new MageAnimations(body.Animator)),
            attackSpawnEffect = crystal.Add(new ParticleEmitter("spire-shot")),
            startTeleportEffect = body.AddEffect("teleport-out"),
            endTeleportEffect = body.AddEffect("teleport-in"),
        };
        body.Add(new DefaultTargetSeacher(sorcerer));
        return body.Inhabit(sorcerer);
    }

    /// <summary>The two are placed as one; from here on the spire stays in that cell, and outlives its sorcerer.</summary>
    private void StepDownFromTower()
    {
        // Detached before the teleport, or the spire would move along with the sorcerer. A spire
        // at (5, 0, 5) stays there while the sorcerer goes to (4, 0, 4.4).
        towerTransform.SetParent(Node.Parent, keepWorldTransform: true);
        AIMovement.Teleport(towerTransform.Position + FirstStand);
    }
}
