namespace Lantern.Engine.Nodes;

/// <summary>A stack that runs from top to bottom.</summary>
public class Column(float gap = 0) : Stack(Axis.Vertical, gap);
