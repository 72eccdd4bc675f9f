using Emberdelve.Engine.Graphics.Recipes;
using Emberdelve.Engine.Physics;

namespace Emberdelve.Map.Blocks;

/// <summary>Shows a crumbling edge on each side of a block or wall that faces open space.</summary>
public sealed class EdgePlacer(IReadOnlyList<ModelRecipe> edgeTemplates) : Component
{
    private const int Sides = 4;
    private const float NeighbourReach = 1;
    private const int MaxNeighbours = 32;

    /// <summary>One for each side, made when it is first shown: most sides of most blocks never are.</summary>
    private readonly Node?[] edgePlaceHolders = new Node?[Sides];

    private int edgesIndex;

    /// <summary>A placer that is off shows nothing, and its neighbours take it for open space.</summary>
    public bool Enabled { get; private set; } = true;

    public bool IsDirt { get; private set; }

    public void SpawnEdges()
    {
        if (!Enabled)
            return;

        edgesIndex = Rng.Cosmetic.Range(0, edgeTemplates.Count);
        foreach (var edge in edgePlaceHolders)
            edge?.Destroy();
        Array.Clear(edgePlaceHolders);
        UpdateEdges();
    }

    public void UpdateEdges()
    {
        if (!Enabled)
            return;

        for (var side = 0; side < Sides; side++)
            ShowEdge(side, FacesOpenSpace(side));
        Node.Layer = GetPlacedEdges() > 0 ? Layers.Exposed : Layers.Buried;
    }

    public void SetActiveEdges(bool areShown)
    {
        for (var side = 0; side < Sides; side++)
            ShowEdge(side, areShown);
    }

    public void SetEnabledState(bool isEnabled)
    {
        Enabled = isEnabled;
        if (!isEnabled)
            SetActiveEdges(false);
    }

    public int GetPlacedEdges()
    {
        var count = 0;
        foreach (var edge in edgePlaceHolders)
            count += edge is { IsActive: true } ? 1 : 0;
        return count;
    }

    /// <summary>Hides this block's edges and has those around it show theirs toward it.</summary>
    public void OpenToNeighbours()
    {
        SetEnabledState(false);
        var neighbours = new Collider[MaxNeighbours];
        var count = PhysicsWorld.OverlapSphere(Node.Position, NeighbourReach, neighbours, Layers.Terrain);
        foreach (var neighbour in neighbours.AsSpan(0, count))
            neighbour.Node.Find<EdgePlacer>()?.UpdateEdges();
    }

    protected override void OnCreated() => IsDirt = Node.Find<DirtBlock>() is not null;

    private static Quaternion Facing(int side) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Tau * side / Sides);

    private bool FacesOpenSpace(int side)
    {
        var outward = new Ray(Node.Position, Vector3.Transform(Vector3.UnitZ, Facing(side)));
        if (!PhysicsWorld.Raycast(outward, out var hit, NeighbourReach))
            return true;

        return hit.Collider.Node.Find<EdgePlacer>() is not { Enabled: true } neighbour || (neighbour.IsDirt && !IsDirt);
    }

    private void ShowEdge(int side, bool isShown)
    {
        if (isShown && edgePlaceHolders[side] is null)
        {
            var edge = edgePlaceHolders[side] = Edge.Build(edgeTemplates[edgesIndex]).Node;
            edge.SetParent(Node);
            edge.LocalPosition = Vector3.Zero;
            edge.LocalRotation = Facing(side);
        }
        edgePlaceHolders[side]?.SetActive(isShown);
    }
}
