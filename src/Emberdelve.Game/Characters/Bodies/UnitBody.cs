using Emberdelve.Characters.AI;
using Emberdelve.Engine.Animation;
using Emberdelve.Engine.Content;
using Emberdelve.Engine.Graphics;
using Emberdelve.Engine.Physics;
using Emberdelve.Map;
using Emberdelve.Settings;

namespace Emberdelve.Characters.Bodies;

/// <summary>What every unit's template starts from: a node with a collider, a movement, a model and a health bar.</summary>
public sealed class UnitBody
{
    /// <summary>A figure is drawn leaning back, which makes it look this much taller than it stands.</summary>
    private const float LeanStretch = 1.3f;

    private const float BarClearance = 0.25f;
    private const float BarWidthPerRadius = 1.4f;
    private const float SecondsBetweenFlashes = 0.45f;

    /// <summary>
    /// How near two of a kind come before they swerve, in body radii. It must leave room to brake: a unit that slides
    /// into reach stops where it is, even inside another. Any more, and too few get at a foe together.
    /// </summary>
    private const float ElbowRoom = 1.5f;

    public UnitBody(string definitionId)
    {
        Definition = Assets.Get<UnitDefinition>(definitionId);
        Collider = new CapsuleCollider(Definition.Radius, Definition.Height)
        {
            Center = Vector3.UnitY * Definition.Height / 2,
        };
        Model = new Model(Definition.Model);
        Animator = new Animator(Definition.Model.Clips);
        Node = new Node(Definition.CharacterID) { Collider, Movement, Animator, Model };
        Movement.Teleported += Collider.ForgetPath;

        var isAlly = Definition.Team == Assets.Get<GameSettings>().TeamSettings.PlayerTeam;
        Node.Layer = isAlly ? Layers.Ally : Layers.Enemy;

        // A unit that is waiting in its lair shows the player its face.
        Node.LocalRotation = Rotations.Look(-Vector3.UnitZ);

        // The steering spaces units by their widest collider. This one is switched off, so nothing else meets it.
        AddPoint("Elbow room", Vector3.Zero)
            .Add(new SphereCollider(Definition.Radius * ElbowRoom) { IsEnabled = false });

        var gauge = new Gauge { Color = Definition.Team.Color };
        gauge.Size = gauge.Size with { X = Definition.Radius * BarWidthPerRadius };
        HealthBar = new HealthBar(gauge);
        var bar = AddPoint("Health bar", Vector3.UnitY * (Definition.Height * LeanStretch + BarClearance));
        bar.Add(gauge);
        bar.Add(HealthBar);
    }

    public UnitDefinition Definition { get; }
    public Node Node { get; }
    public Collider Collider { get; }
    public AgentAIMovement Movement { get; } = new();
    public Model Model { get; }
    public Animator Animator { get; }
    public HealthBar HealthBar { get; }

    /// <summary>Shows a hit, but not every one: a boss in a crowd would be white all the time.</summary>
    public void Flash()
    {
        if (Time.UnscaledSinceStart - Model.FlashedAt >= SecondsBetweenFlashes)
            Model.Flash();
    }

    public T Add<T>(T component)
        where T : Component => Node.Add(component);

    public Node AddPoint(string name, Vector3 localPosition)
    {
        var point = new Node(name) { LocalPosition = localPosition };
        Node.Add(point);
        return point;
    }

    public ParticleEmitter AddEffect(string effectId) => Add(new ParticleEmitter(effectId));

    /// <summary>Puts the unit into its body, and gives it its voice and its footsteps.</summary>
    public T Inhabit<T>(T character)
        where T : Character
    {
        Add(character);
        Add(new CharacterSounds(character, Definition.Sounds));
        if (Definition.Footstep is { } dust)
            Add(FootstepEmitter.Build(this, dust));

        return character;
    }
}
