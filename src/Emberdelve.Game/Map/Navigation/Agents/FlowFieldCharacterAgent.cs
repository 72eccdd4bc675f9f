using Emberdelve.Characters;
using Emberdelve.Characters.AI;
using Emberdelve.Characters.AI.Searchers;
using Emberdelve.Characters.Enemies;
using Emberdelve.Engine.Storage;
using Emberdelve.FlowFieldSystem;
using Emberdelve.FlowFieldSystem.Agents;

namespace Emberdelve.Map.Navigation.Agents;

/// <summary>
/// Takes a unit over from its own AI: the flow field moves it from then on, and what the steering decides becomes
/// the unit's orders to dig and to strike.
/// </summary>
public sealed class FlowFieldCharacterAgent(Character character) : Component
{
    /// <summary>Frames to wait for a unit's stats before steering it by the defaults.</summary>
    private const int StatsWaitLimit = 120;

    private const int MaxErrors = 3;

    /// <summary>Game seconds that a living unit stays disabled before it is put back into play.</summary>
    private const float ReviveInterval = 0.25f;

    private readonly UnitOrders _orders = new(character);
    private AgentConfiguration _configuration;
    private int _slot = FlowFieldAgent.NoSlot;
    private int _attackId = AgentData.NoAttack;
    private int _orderErrors;
    private int _upkeepErrors;
    private int _statsWaitFrames;
    private float _statsTimer;
    private float _reviveTimer;
    private bool _resyncRequested;

    public Character Character => character;

    /// <summary>None until the unit has been taken over.</summary>
    public FlowFieldAgent? Agent { get; private set; }

    /// <summary>As the steering reported it in the last frame.</summary>
    public AgentState State { get; private set; } = AgentState.moving;

    /// <summary>Has the agent start afresh from where its node stands, as it must after a teleport.</summary>
    public void RequestResync()
    {
        // The slot goes at once, or the controller's late pass would put the node back where it was.
        LeaveSlot();
        _resyncRequested = true;
    }

    protected override void OnUpdate()
    {
        if (State is AgentState.attackEnv or AgentState.attackEnemy)
            Guard(static bridge => bridge.GiveOrder(), ref _orderErrors, "обновление");
    }

    protected override void OnLateUpdate() =>
        Guard(static bridge => bridge.KeepRegistered(), ref _upkeepErrors, "регистрация");

    protected override void OnDestroyed() => LeaveSlot();

    private void GiveOrder()
    {
        if (character.IsDead || FlowFieldWorld.Instance is not { } world)
            return;

        if (State == AgentState.attackEnv)
            _orders.Dig(world, _attackId);
        else if (world.FindOpponent(_configuration.IsEnemy, _attackId) is { } opponent)
            _orders.Strike(opponent.Character, _configuration.AttackRadius);
    }

    private void KeepRegistered()
    {
        if (character.IsDead || FlowFieldWorld.Instance is not { IsReady: true } world)
            return;

        if (Agent is not { } agent)
        {
            if (AgentConfiguration.TryGetStats(character) is not null || _statsWaitFrames++ >= StatsWaitLimit)
                TakeOver(world);
        }
        else if (_resyncRequested)
        {
            _resyncRequested = false;
            Register(agent, world);
        }
        else if (State == AgentState.disabled ? IsTimeToRevive() : HaveStatsChanged())
        {
            Register(agent, world);
        }
    }

    private bool IsTimeToRevive() => HasRunOut(ref _reviveTimer, ReviveInterval);

    private bool HaveStatsChanged()
    {
        _reviveTimer = 0;
        if (!HasRunOut(ref _statsTimer, FlowFieldSetup.StatsRefreshInterval) || _slot == FlowFieldAgent.NoSlot)
            return false;

        var current = _configuration.WithStatsOf(character);
        if (!current.DiffersFrom(_configuration))
            return false;

        _configuration = current;
        return true;
    }

    private static bool HasRunOut(ref float timer, float interval)
    {
        timer += Time.DeltaTime;
        if (timer < interval)
            return false;

        timer = 0;
        return true;
    }

    private void TakeOver(FlowFieldWorld world)
    {
        foreach (var brain in Node.FindAllInChildren<AIStateMashine>())
            brain.IsEnabled = false;

        // The sorcerer does not walk, and picks whom to curse by its own searchers.
        if (character is not SorcererOfPain)
            Node.FindAllInChildren<TargetSearcher>().ForEach(searcher => searcher.StopSearching());

        _configuration = AgentConfiguration.For(character);
        var agent = Agent = Node.Add(new FlowFieldAgent { isEnemy = _configuration.IsEnemy });
        agent.OnStateChanged += OnAgentStateChanged;
        Register(agent, world);
        if (_configuration.IsEnemy)
            world.AddHomeCell(world.Grid.CellOf(Node.Position));

        character.onDeath += OnCharacterDeath;
        character.AIMovement.Teleported += RequestResync;
    }

    private void Register(FlowFieldAgent agent, FlowFieldWorld world)
    {
        LeaveSlot();
        RecordJson.Overwrite(_configuration.ToJson(), agent);
        FlowFieldController.Register(agent, agent.isEnemy);
        (State, _attackId, _slot) = (AgentState.moving, AgentData.NoAttack, agent.index);
        if (_slot == FlowFieldAgent.NoSlot)
            Logger.Warning($"[FlowField] нет свободного слота для {Node.Name}: персонаж останется неподвижным", this);
        else
            world.RegisterAgent(this, agent.isEnemy, _slot);
    }

    private void LeaveSlot()
    {
        if (Agent is not { } agent)
            return;

        FlowFieldController.Unregister(agent, agent.isEnemy);
        FlowFieldWorld.Instance?.UnregisterAgent(agent.isEnemy, _slot);
        _slot = FlowFieldAgent.NoSlot;
    }

    private void OnAgentStateChanged(AgentState state, int attackId) => (State, _attackId) = (state, attackId);

    private void OnCharacterDeath(Character _) =>
        Guard(static bridge => bridge.Agent?.ForceMoveState(AgentState.disabled), ref _upkeepErrors, "смерть");

    /// <summary>
    /// A unit that keeps failing is left standing, so that it cannot flood the log or stall the rest. Each pass has its
    /// own count, since a success in the other would clear a shared one every frame.
    /// </summary>
    private void Guard(Action<FlowFieldCharacterAgent> step, ref int errorCount, string name)
    {
        try
        {
            step(this);
            errorCount = 0;
        }
        catch (Exception exception)
        {
            Logger.Exception(exception, this);
            if (++errorCount < MaxErrors)
                return;

            Logger.Error(
                $"[FlowField] «{Node.Name}»: {errorCount} ошибок подряд на шаге «{name}» — "
                    + "агент выключен, чтобы не тянуть за собой остальных.",
                this
            );
            LeaveSlot();
            IsEnabled = false;
        }
    }
}
