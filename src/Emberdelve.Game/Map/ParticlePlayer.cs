/*
 * Gives the level's code one static place from which to start visual effects. OnCreated publishes
 * the component as the instance, and the Play methods pass each request to a pool made in the
 * constructor or to one of two injected pools. Those two are optional, and without them their
 * effects are skipped silently.
 */
using Emberdelve.Hud.FlyIns;
using Emberdelve.Map.Blocks;
using Emberdelve.Map.Effects;
using Emberdelve.Perks;
using Emberdelve.Perks.Effects;
using Emberdelve.Settings;
using Emberdelve.Wallet;

namespace Emberdelve.Map;

/// <summary>Plays the short effects of a level for anyone who asks, reusing their instances.</summary>
public sealed class ParticlePlayer : Component
{
    private const float HitHeight = 0.5f;

    /// <summary>
    /// Set when a player is created and cleared only by a process reset, so it can outlive the
    /// component it points to.
    /// </summary>
    private static ParticlePlayer? _instance;

    private readonly BlockParticles[] blockParticles;
    private readonly EffectPool dwarfDeathParticle;
    private readonly EffectPool dwarfSpawnParticle;
    private readonly EffectPool enemyDeathParticle;
    private readonly EffectPool mineGlowGoldBurst;
    private readonly EffectPool hitParticle;
    private readonly EffectPool burnParticles;
    private readonly EffectPool frozenGnomeBreak;

    [Inject(Optional = true)]
    private readonly AttractedResourceParticle.Pool? _flyIn = null;

    [Inject(Optional = true)]
    private readonly PerkParticle.Pool? _perkEffects = null;

    /// <summary>
    /// A static field belongs to no level, so the reset has to be registered once for the type, not
    /// by each instance.
    /// </summary>
    static ParticlePlayer() => ProcessState.OnReset(() => _instance = null);

    public ParticlePlayer()
    {
        // The pools take this component as an argument, which field initialisers cannot refer to,
        // so they are made in the constructor.
        blockParticles =
        [
            new(BlockType.Dirt, new(this, "block-dirt")),
            new(BlockType.Stone, new(this, "block-stone")),
            new(BlockType.Gold, new(this, "block-gold")),
            new(BlockType.Diamond, new(this, "block-diamond")),
            new(BlockType.FrozenGnome, new(this, "block-frozen")),
        ];
        dwarfDeathParticle = new(this, "dwarf-death");
        dwarfSpawnParticle = new(this, "dwarf-spawn");
        enemyDeathParticle = new(this, "enemy-death");
        mineGlowGoldBurst = new(this, "gold-glow");
        hitParticle = new(this, "hit");
        burnParticles = new(this, "burn");
        frozenGnomeBreak = new(this, "frost-break");
    }

    /// <summary>
    /// Tells that a player has been created since the last reset, not that its level still runs.
    /// </summary>
    public static bool Exists => _instance is not null;

    /// <summary>The player of the level that runs, or that ran last; once its level is over it shows nothing.</summary>
    public static ParticlePlayer Instance => _instance ?? throw new InvalidOperationException("No level has started.");

    /// <summary>
    /// Raised above the node's origin: a node at height 0 shows the hit at 0.5.
    /// </summary>
    public void PlayHit(Node point) => hitParticle.Play(point.Position + Vector3.UnitY * HitHeight);

    /// <summary>
    /// The entry's flags must contain the whole kind, and the last match wins. Last throws when
    /// nothing matches, so a new kind of block needs an entry in the constructor before it is
    /// played here.
    /// </summary>
    public void PlayBlockParticle(BlockType kind, Vector3 position) =>
        blockParticles.Last(entry => entry.ResourceType.HasFlag(kind)).ParticleSystem.Play(position);

    public void PlayDwarfDeath(Vector3 position) => dwarfDeathParticle.Play(position);

    public void PlayDwarfSpawn(Vector3 position) => dwarfSpawnParticle.Play(position);

    public void PlayEnemyDeath(Vector3 position) => enemyDeathParticle.Play(position);

    public void PlayMineGlowGold(Vector3 position) => mineGlowGoldBurst.Play(position);

    public void PlayFrostBreakParticles(Vector3 position) => frozenGnomeBreak.Play(position);

    /// <summary>
    /// Follows the node for the duration, unlike the bursts, which are given a fixed position.
    /// </summary>
    public void PlayBurnParticles(Node emitter, Vector3 offset, float duration) =>
        burnParticles.Follow(emitter, offset, duration);

    /// <summary>
    /// Reads the position once, so the sign does not follow a unit that walks on.
    /// </summary>
    public void PlayPerkParticle(Node emitter, PerkType perk) => _perkEffects?.Show(perk, emitter.Position);

    public void PlayResourceObtained(Vector3 position, float count, ResourceType type, float durationMultiplier = 1)
    {
        // The static instance may already be destroyed when a late reward arrives, hence the
        // check. The random offset of up to one unit spreads the start in x and y and leaves z
        // alone.
        if (!IsDestroyed && SceneDirector.Current.Name != SceneNames.Lobby)
            _flyIn?.Show(type, count, position + new Vector3(Rng.Cosmetic.InsideUnitCircle(), 0), durationMultiplier);
    }

    /// <summary>
    /// The newest player replaces an earlier one.
    /// </summary>
    protected override void OnCreated() => _instance = this;

    /// <summary>The player's place in the project settings.</summary>
    public sealed class Settings
    {
        public float perkAppearanceDelay { get; init; } = 0.6f;
    }

    /// <summary>The chips that fly from some kinds of block.</summary>
    private sealed record BlockParticles(BlockType ResourceType, EffectPool ParticleSystem);
}
