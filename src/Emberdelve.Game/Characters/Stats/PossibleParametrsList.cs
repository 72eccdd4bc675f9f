using Emberdelve.Core;

namespace Emberdelve.Characters.Stats;

/// <summary>A designer's list of the parameters that a unit can be tuned by.</summary>
public sealed class PossibleParametrsList : GameDataAsset
{
    public IReadOnlyList<string> PossibleParameters { get; init; } =
    [
        "maxHealth",
        "movementSpeed",
        "aggroRadius",
        "attack.Speed",
        "attack.Damage",
        "attack.Range",
        "attack.CritMultipluer",
        "attack.CritChance",
    ];
}
