using Emberdelve.Characters;
using Emberdelve.Engine.Physics;

namespace Emberdelve.Map.Barrels;

/// <summary>Reports each unit hostile to a team that steps into a zone.</summary>
public sealed class CharacterDetector(Team selfTeam, Collider zone) : Component
{
    public event Action? OnCharacterEnter;

    protected override void OnCreated() => zone.Entered += OnEntered;

    private void OnEntered(Collider other)
    {
        if (other.Node.Find<Character>() is { } unit && selfTeam.IsEnemyFor(unit.Team))
            OnCharacterEnter?.Invoke();
    }
}
