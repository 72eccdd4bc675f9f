namespace Emberdelve.Engine.UI;

/// <summary>Sets children from top to bottom.</summary>
public sealed class ColumnLayout(float spacing = 0) : LineLayout(spacing, isRow: false);
