namespace Emberdelve.Engine.UI;

/// <summary>Sets children from left to right.</summary>
public sealed class RowLayout(float spacing = 0) : LineLayout(spacing, isRow: true);
