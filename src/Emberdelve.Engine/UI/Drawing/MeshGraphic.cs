namespace Emberdelve.Engine.UI;

/// <summary>A graphic that is its own vertex-coloured triangles, built afresh whenever it is drawn.</summary>
public abstract class MeshGraphic : Graphic
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];

    /// <summary>Fills the two empty lists: corners in the widget's units, and three indices a triangle.</summary>
    protected abstract void BuildMesh(List<Vertex> vertices, List<int> indices);

    protected internal sealed override void Draw(IPainter painter)
    {
        _vertices.Clear();
        _indices.Clear();
        BuildMesh(_vertices, _indices);

        painter.Use(null);
        for (var i = 0; i + 2 < _indices.Count; i += 3)
            painter.Triangle(_vertices[_indices[i]], _vertices[_indices[i + 1]], _vertices[_indices[i + 2]]);
    }
}
