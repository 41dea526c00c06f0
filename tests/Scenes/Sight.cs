namespace Lantern.Scenes;

/// <summary>What a player can see of the scene tree, and where the pointer can reach it.</summary>
public static class Sight
{
    // From the middle outwards, so that a click lands where a person would aim.
    static readonly float[] Stops = [0.5f, 0.35f, 0.65f, 0.2f, 0.8f, 0.07f, 0.93f];

    /// <summary>This node and all below it that are not hidden, in drawing order.</summary>
    public static List<Node> Shown(this Node root) => root.Shown<Node>();

    /// <summary>
    /// Those of the shown nodes that are of a type and pass a test, in drawing order. Only they are listed: a script that waits
    /// asks at every step, and a list of the whole tree each time would be most of the garbage of a scene.
    /// </summary>
    public static List<T> Shown<T>(this Node root, Func<T, bool>? which = null)
        where T : Node
    {
        var nodes = new List<T>();
        Collect(root);
        return nodes;

        void Collect(Node node)
        {
            if (!node.Visible)
                return;
            if (node is T candidate && (which is null || which(candidate)))
                nodes.Add(candidate);
            for (var i = 0; i < node.Children.Count; i++)
                Collect(node.Children[i]);
        }
    }

    /// <summary>This node, its parent, and so on up to the root.</summary>
    public static IEnumerable<Node> Lineage(this Node node)
    {
        for (var above = node; above is not null; above = above.Parent)
            yield return above;
    }

    /// <summary>Whether this is something to operate just now: the pointer changes its shape over it.</summary>
    public static bool IsControl(this Node node) => node.TakesPointer && node.Cursor != Cursor.Arrow;

    /// <summary>The controls below this node that the pointer can reach.</summary>
    public static IEnumerable<Node> Controls(this Node root) => root.Shown().Where(node => node.IsControl() && node.Reach() is not null);

    /// <summary>A point of the canvas at which the pointer reaches this node, a part of it, or the listener that passes its calls on to it.</summary>
    public static Vector2? Reach(this Node node)
    {
        foreach (var y in Stops)
        {
            foreach (var x in Stops)
            {
                var point = node.ToCanvas(node.Size * new Vector2(x, y));
                if (node.Stage.Root.Bounds.Contains(point.X, point.Y) && node.Stage.Input.HitTest(point) is { } hit
                    && (hit == node || (hit is EventTriggerListener && hit.Parent == node) || (!node.IsControl() && hit.IsWithin(node))))
                    return point;
            }
        }

        return null;
    }

    /// <summary>The nearest ancestor whose clip cuts this node's middle off, as a list does to a row that is scrolled away.</summary>
    public static Node? ClippedBy(this Node node)
    {
        var middle = node.CanvasCenter;
        return node.Lineage().Skip(1).FirstOrDefault(above => above.Clips && !above.CanvasBounds.Contains(middle.X, middle.Y));
    }

    /// <summary>A node's name with the named nodes and pages around it, for messages.</summary>
    public static string Describe(this Node node) => string.Join('/', node.Lineage()
        .Where(above => above == node || above.Name is not null || above.GetType().Assembly != typeof(Node).Assembly)
        .Take(4)
        .Reverse());
}
