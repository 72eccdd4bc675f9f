/*
 * Flies one icon with its amount from a point in the world to a counter. Pool.Show spawns a
 * particle and calls Setup, which fills in icon and text and starts RiseAndFly. That routine lifts
 * the icon, bends it towards the target with a trail behind it, then bumps the target and returns
 * the particle to the pool. Particles are reused, so Setup must put back what a flight changes.
 */
using Emberdelve.Core;
using Emberdelve.Core.Motion;
using Emberdelve.Engine.Graphics;
using Emberdelve.Engine.UI;
using Emberdelve.Hud.Counters;
using Emberdelve.Perks.Window;
using Emberdelve.Theme;
using Emberdelve.Wallet;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.Hud.FlyIns;

/// <summary>An icon that rises from where a resource was gained and flies to its counter, which already shows the gain.</summary>
public sealed class AttractedResourceParticle(Image resourceIcon, Label countText) : Component
{
    private const float RiseHeight = 2;

    [Inject]
    private readonly ResourceIconRepository _resourceIconRepository = null!;

    [Inject]
    private readonly Settings _settings = null!;

    [Inject]
    private readonly Pool _pool = null!;

    [Inject]
    private readonly Camera _camera = null!;

    [Inject]
    private readonly PerksScreenButton _perksScreenButton = null!;

    [Inject]
    private readonly GameResourcesManager _resourcesManager = null!;

    /// <summary>
    /// Made on the first flight and kept for the later ones of this pooled particle.
    /// </summary>
    private UiTrail? _trail;

    public DebugData debugData { get; set; } = new(count: 1, ResourceType.Redstone);

    public static AttractedResourceParticle Build()
    {
        var icon = Picture(sprite: null, FlyTuning.IconSize);
        var count = Text(Lettering.Small).At(Anchor.Right).Set(text => text.Widget.Pivot = Anchor.Left);
        return new AttractedResourceParticle(icon, count).On(icon.Named("ResourceParticle").Holding(count));
    }

    /// <param name="start">In the world.</param>
    /// <param name="durationMultiplier">Stretches the flight, but not the rise.</param>
    public void Setup(ResourceType type, float count, Vector3 start, float durationMultiplier)
    {
        // A credit is the difference of two large counts, so its last digits are noise.
        countText.Text = $"+{count:0.#}";
        // The previous flight left the text faded out.
        countText.Alpha = 1;
        resourceIcon.Sprite = _resourceIconRepository.GetSprite(type);
        if (!_camera.IsDestroyed)
            StartRoutine(RiseAndFly(type, start, _settings.duration * durationMultiplier));
    }

    public void DebugPlay() => Setup(debugData.resourceType, debugData.count, Node.Position, durationMultiplier: 1);

    private IEnumerator<Wait> RiseAndFly(ResourceType type, Vector3 start, float flightDuration)
    {
        // The world point goes through the camera again at each step, so the icon keeps to its
        // place if the camera moves during the rise.
        yield return Wait.For(
            Easing.RoutineUnscaled(
                _settings.flyOutEasing,
                _settings.flyOutDuration,
                t => this.Widget.MoveUIToTransform(_camera, start + Vector3.UnitY * RiseHeight * Scalars.Clamp01(t))
            )
        );

        // Looked up once, after the rise. A type with no enabled counter goes to the perks button.
        var target = TargetOf(type);
        var (from, to) = (Node.Position.AsVector2(), target.Position.AsVector2());
        // Drawn once per flight, so that the curve keeps its character while its end moves.
        var bend = Rng.Cosmetic.Range(FlyTuning.LevelBendMin, FlyTuning.LevelBendMax);
        var side = Rng.Cosmetic.Value() < 0.5f ? -1 : 1;
        // Begun only now, so the trail covers the flight and not the rise.
        var trail = BeginTrail(type);
        yield return Wait.For(Easing.RoutineUnscaled(_settings.easing, flightDuration, Fly));

        UiBump.Play(target);
        _pool.Despawn(this);

        void Fly(float t)
        {
            // The counter may move or be destroyed during the flight: the end follows it, and
            // after that stays at its last position.
            to = target.IsDestroyed ? to : target.Position.AsVector2();
            Node.Position = new Vector3(FlyPath.Evaluate(from, FlyPath.ControlPoint(from, to, bend, side), to, t), 0);
            // With a portion of 0.4, the text is at half alpha when t is 0.2 and gone from 0.4 on.
            countText.Alpha = 1 - Scalars.Clamp01(t / FlyTuning.CountFadePortion);
            trail.Track(Node.Position);
        }
    }

    /// <summary>Gold has no counter: it becomes perk experience.</summary>
    private Node TargetOf(ResourceType type) =>
        ResourceDisplay.EnabledInstances.FirstOrDefault(counter => counter.ResourceType == type)?.Node
        ?? _perksScreenButton.Node;

    private UiTrail BeginTrail(ResourceType type)
    {
        // The first child, so that it is drawn under every icon.
        _trail ??= UiTrail.Create(Node.Parent ?? Node).Set(trail => trail.Node.SiblingIndex = 0);
        // Begun afresh for each flight, as the colour depends on the resource.
        _trail.BeginBehind(FlyTuning.IconSize, ResourceAttraction.TrailColorOf(type, _resourcesManager));
        return _trail;
    }

    public sealed record DebugData(float count, ResourceType resourceType);

    public sealed record Settings
    {
        /// <summary>
        /// For the flight alone, before Setup's multiplier: 0.5 with a multiplier of 2 takes 1.
        /// </summary>
        public float duration { get; init; } = 0.5f;
        public Easing.Mode easing { get; init; } = Easing.Mode.In;
        public float flyOutDuration { get; init; } = 0.1f;
        public Easing.Mode flyOutEasing { get; init; } = Easing.Mode.In;
    }

    public sealed class Pool : Pool<AttractedResourceParticle>
    {
        public void Show(ResourceType type, float count, Vector3 position, float durationMultiplier) =>
            Spawn().Setup(type, count, position, durationMultiplier);
    }
}
