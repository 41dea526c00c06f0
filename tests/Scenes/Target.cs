namespace Lantern.Scenes;

/// <summary>A control that a script means: the node itself, its name, or names from the outside in, as in "Dialog/Ok".</summary>
public readonly struct Target
{
    readonly Node? node;
    readonly string[] names;

    Target(Node? node, string[] names) => (this.node, this.names) = (node, names);

    public static implicit operator Target(Node node) => new(node, []);

    public static implicit operator Target(string path) => new(null, path.Split('/'));

    public override string ToString() => node?.ToString() ?? string.Join('/', names);

    /// <summary>The shown nodes that are meant, topmost first.</summary>
    internal IEnumerable<Node> Among(Node root)
    {
        if (node is not null)
            return node.IsShown ? [node] : [];

        var meant = root.Shown<Node>(Matches);
        meant.Reverse();
        return meant;
    }

    bool Matches(Node candidate)
    {
        if (candidate.Name != names[^1])
            return false;

        var left = names.Length - 1;
        for (var above = candidate.Parent; above is not null && left > 0; above = above.Parent)
        {
            if (above.Name == names[left - 1] || above.GetType().Name == names[left - 1])
                left--;
        }

        return left == 0;
    }
}
