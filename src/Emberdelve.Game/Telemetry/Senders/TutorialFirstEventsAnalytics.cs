/*
 * Listens for spawned allies and killed characters, and uses the saved game's flag and kill count
 * to decide whether an event is still due. Each event is sent first, then recorded and saved at
 * once, so a restart does not repeat it.
 */
using Emberdelve.Characters;
using Emberdelve.Characters.Spawning;
using Emberdelve.Settings;

namespace Emberdelve.Telemetry.Senders;

/// <summary>Reports a new player's first dwarf and first three kills, each once per saved game.</summary>
public sealed class TutorialFirstEventsAnalytics(DwarfSpawner spawner, TeamSettings teams, GameState gameState)
    : IInitializable,
        IDisposable
{
    private const string FirstDwarfSpawnedEvent = "first_dwarf_spawned";
    private const string FirstEnemyKilledEvent = "1_enemy_killed";
    private const string SecondEnemyKilledEvent = "2_enemy_killed";
    private const string ThirdEnemyKilledEvent = "3_enemy_killed";

    private GameState.Data Record => gameState.DataInstance;

    /// <summary>
    /// The saved count selects the step: 0 gives the first kill's event, and 3 gives null, after
    /// which kills are neither reported nor counted.
    /// </summary>
    private string? NextKillEvent =>
        Record.tutorialAnalyticsEnemyKilledCount switch
        {
            0 => FirstEnemyKilledEvent,
            1 => SecondEnemyKilledEvent,
            2 => ThirdEnemyKilledEvent,
            _ => null,
        };

    public void Initialize()
    {
        spawner.onAllySpawned += OnAllySpawned;
        Character.Killed += OnKilled;
    }

    public void Dispose()
    {
        spawner.onAllySpawned -= OnAllySpawned;
        Character.Killed -= OnKilled;
    }

    private void OnAllySpawned(Character dwarf)
    {
        if (Record.tutorialAnalyticsFirstDwarfSpawnedSent)
            return;

        AnalyticsManager.SendTutorialEvent(FirstDwarfSpawnedEvent);
        Record.tutorialAnalyticsFirstDwarfSpawnedSent = true;
        gameState.Save();
    }

    private void OnKilled(Character victim)
    {
        // The step is read here, before the count rises, or the event would be one kill ahead.
        if (victim.Team != teams.EnemyTeam || NextKillEvent is not { } step)
            return;

        AnalyticsManager.SendTutorialEvent(step);
        Record.tutorialAnalyticsEnemyKilledCount++;
        gameState.Save();
    }
}
