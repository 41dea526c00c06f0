namespace Lantern.Engine.Nodes;

/// <summary>A stack that runs from left to right.</summary>
public class Row(float gap = 0) : Stack(Axis.Horizontal, gap);
