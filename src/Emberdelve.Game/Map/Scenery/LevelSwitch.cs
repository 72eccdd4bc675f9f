using Emberdelve.Map.LevelProgress;

namespace Emberdelve.Map.Scenery;

/// <summary>Shows one group of objects or another, by whether a level had been reached when the scene began.</summary>
/// <param name="level">Counted from 1 over all chapters.</param>
/// <param name="levelReached">Shown from that level on.</param>
/// <param name="levelNotReached">Shown before it.</param>
public sealed class LevelSwitch(int level, IReadOnlyList<Node> levelReached, IReadOnlyList<Node> levelNotReached)
    : Component
{
    [Inject]
    private readonly LevelProgressController _levelProgressController = null!;

    protected override void OnStart()
    {
        var isReached = _levelProgressController.TotalLevelIndex + 1 >= level;
        foreach (var node in levelReached)
            node.SetActive(isReached);
        foreach (var node in levelNotReached)
            node.SetActive(!isReached);
    }
}
