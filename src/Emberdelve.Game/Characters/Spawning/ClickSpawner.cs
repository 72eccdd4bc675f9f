using Emberdelve.Engine.Physics;
using Emberdelve.Hud.Messages;
using Emberdelve.Hud.Selection;
using Emberdelve.Map;
using Emberdelve.Map.Blocks;

namespace Emberdelve.Characters.Spawning;

/// <summary>The player's one verb: a tap spends energy and puts an ally where the finger was.</summary>
public sealed class ClickSpawner(
    EnergyCounter energyCounter,
    SpawnClickChecker spawnClickChecker,
    DwarfSpawner dwarfSpawner,
    DrillSpawner drillSpawner,
    GolemSpawner golemSpawner,
    BomberSpawner bomberSpawner,
    MapContainer mapContainer,
    MessagesScreen messagesScreen
) : IInitializable
{
    /// <summary>More than a spawner scatters its allies by.</summary>
    private const float CellMargin = 0.15f;

    private static readonly TimeSpan ComplaintInterval = TimeSpan.FromSeconds(1);

    private DateTime _lastBadClickTime;

    /// <summary>Raised, at most once a second, when a tap could not be paid for.</summary>
    public event Action? OnInsufficientClick;

    private static bool IsBomberSelected =>
        SpawnSelection.EnabledInstances.Count > 0
        && SpawnSelection.AnyInstance.Selected.Value == SpawnSelectionType.Bomber;

    public void Initialize() => spawnClickChecker.onSpawnClick += ClickSpawn;

    public void ClickSpawn(RayHit hit)
    {
        // A drill or a golem is a lucky dwarf, and costs the same.
        if (!energyCounter.TrySpawn(IsBomberSelected ? bomberSpawner.SpawnCost : dwarfSpawner.SpawnCost))
        {
            ComplainOfNoEnergy(hit.Point);
            return;
        }

        hit.Collider.Node.Find<DirtBlock>()?.BreakBlock();

        var position = LandingPlace(hit) with { Y = mapContainer.mapConstraints.Y };
        if (IsBomberSelected)
            bomberSpawner.Spawn(position);
        else if (drillSpawner.AbleToSpawn())
            drillSpawner.Spawn(position);
        else if (golemSpawner.AbleToSpawn())
            golemSpawner.Spawn(position);
        else
            dwarfSpawner.Spawn(position);
    }

    /// <summary>Well inside the tapped cell: an ally that lands over the line, in a wall, could never move.</summary>
    private static Vector3 LandingPlace(RayHit hit)
    {
        var within = hit.Collider.Node.Find<Ground>() is null ? hit.Collider.Node.Position : hit.Point;
        var corner = Vector3.Round(within, MidpointRounding.ToNegativeInfinity);
        return Vector3.Clamp(hit.Point, corner + new Vector3(CellMargin), corner + new Vector3(1 - CellMargin));
    }

    private void ComplainOfNoEnergy(Vector3 point)
    {
        if ((Time.UtcNow - _lastBadClickTime).Duration() < ComplaintInterval)
            return;

        _lastBadClickTime = Time.UtcNow;
        messagesScreen.EnqueueMessage(MessagesScreen.MessageType.NoEnergy, point);
        OnInsufficientClick?.Invoke();
    }
}
