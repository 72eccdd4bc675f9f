using Emberdelve.Core;
using Emberdelve.GameTime;
using Emberdelve.Map;
using Emberdelve.Perks;
using Emberdelve.Perks.Families;

namespace Emberdelve.Characters.Spawning;

/// <summary>Puts allies of one kind into the level, and keeps the list of those that live.</summary>
public abstract class AllySpawner<T>(Func<T> build) : Component, IInitializable
    where T : Character
{
    private const float LeastScatter = 0.01f;
    private const float MostScatter = 0.1f;

    private readonly Template<T> _allyTemplate = new(build);
    private readonly List<T> _spawnedAllies = [];

    [Inject]
    private readonly TeamSettings _teams = null!;

    [Inject]
    private readonly LvlFinishObserver _lvlFinishObserver = null!;

    [Inject]
    private readonly PerkProvider _perkProvider = null!;

    private int _updateIndex;

    public event Action<T>? onAllySpawned;

    public IReadOnlyList<T> SpawnedAllies => _spawnedAllies;

    /// <summary>In energy, before any reduction.</summary>
    public virtual int SpawnCost => SpawnCosts.Dwarf;

    /// <summary>How many allies get <see cref="OnAllyUpdate"/> in one frame.</summary>
    protected virtual int PayloadSize => 4;

    protected PerkProvider PerkProvider => _perkProvider;

    public virtual void Initialize() => _lvlFinishObserver.onEnd += StopAllies;

    /// <summary>Makes one ally, or two when the double summon strikes. Paying is the caller's business.</summary>
    public void Spawn(Vector3 position)
    {
        var isDouble = _perkProvider.GetPerk<DwarfDoubleSummonPerk>().Chance.Gamble01();
        List<T> allies = [SpawnOne(position)];
        if (isDouble)
        {
            allies.Add(SpawnOne(position));
            ParticlePlayer.Instance.PlayPerkParticle(allies[0].Node, PerkType.DwarfClonesPerk);
        }

        OnSpawn(allies);
    }

    public void RemoveAlly(Character character)
    {
        if (character is T ally)
            _spawnedAllies.Remove(ally);
    }

    protected override void OnUpdate()
    {
        if (_lvlFinishObserver.IsEnded || _spawnedAllies.Count == 0)
            return;

        for (var i = 0; i < PayloadSize; i++)
        {
            _updateIndex %= _spawnedAllies.Count;
            OnAllyUpdate(_spawnedAllies[_updateIndex++]);
        }
    }

    /// <summary>For work that each ally needs now and then, spread over the frames.</summary>
    protected virtual void OnAllyUpdate(T ally) { }

    /// <summary>Runs once for each <see cref="Spawn"/>, with the allies that it made.</summary>
    protected virtual void OnSpawn(IReadOnlyList<T> allies) { }

    protected void StopAllies() => _spawnedAllies.ForEach(ally => ally.Stop());

    private T SpawnOne(Vector3 position)
    {
        // Two units on the very same spot would have no direction in which to step apart.
        var scatter = Rng.Rules.Range(LeastScatter, MostScatter);
        var facing = Rotations.Around(Vector3.UnitY, Rng.Rules.Range(0f, 360f));
        var ally = _allyTemplate.Instantiate(Node, position + new Vector3(scatter, 0, scatter), facing);
        ally.Team = _teams.PlayerTeam;
        ally.onDeath += RemoveAlly;
        _spawnedAllies.Add(ally);
        onAllySpawned?.Invoke(ally);
        return ally;
    }
}
