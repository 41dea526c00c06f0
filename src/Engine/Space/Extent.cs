namespace Lantern.Engine.Space;

/// <summary>The upright box around a model in space, the rectangle around it in the view, and the depth of its middle.</summary>
readonly record struct Extent(Vector3 Min, Vector3 Max, SKRect Screen, float Depth)
{
    public static Extent Of(Model model, in Lens lens)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        var (low, high) = (min, max);
        for (var corner = 0; corner < 8; corner++)
        {
            var side = new Vector3(corner & 1, (corner >> 1) & 1, corner >> 2);
            var point = model.ToWorld(Vector3.Lerp(model.Mesh.Min, model.Mesh.Max, side));
            var seen = lens.Project(point);
            (min, max, low, high) = (Vector3.Min(min, point), Vector3.Max(max, point), Vector3.Min(low, seen), Vector3.Max(high, seen));
        }

        // Models that rest on each other must count as apart, whatever the rounding; and the outline has a fringe.
        var play = (max - min) * 0.05f;
        return new Extent(min + play, max - play, SKRect.Inflate(new SKRect(low.X, low.Y, high.X, high.Y), 2, 2), (low.Z + high.Z) / 2);
    }
}
