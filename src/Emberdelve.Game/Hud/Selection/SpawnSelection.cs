using Emberdelve.Core;
using Emberdelve.Core.Reactive;

namespace Emberdelve.Hud.Selection;

public enum SpawnSelectionType
{
    Default,
    Bomber,
}

/// <summary>Which kind of ally a tap on the map drops.</summary>
public sealed partial class SpawnSelection : GameBehaviour<SpawnSelection>
{
    public ReactiveField<SpawnSelectionType> Selected { get; } = new();
}
