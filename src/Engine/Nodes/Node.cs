using System.Collections;

namespace Lantern.Engine.Nodes;

/// <summary>
/// A rectangle in the scene tree. Children are drawn over their parent, in order. Whatever a node started (tweens,
/// sequences, subscriptions) ends when it is destroyed.
/// </summary>
public partial class Node : IEnumerable
{
    readonly List<Node> children = [];
    Action? cleanUp;
    bool hasStarted;

    public Stage Stage { get; } = Stage.Current;

    /// <summary>What scenes and tests call this node.</summary>
    public string? Name { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    /// <summary>Whether the node hangs under the stage's root.</summary>
    public bool IsAttached { get; private set; }

    public bool IsDestroyed { get; private set; }

    public void Add(Node child) => Insert(int.MaxValue, child);

    public void Add(params IEnumerable<Node> nodes)
    {
        foreach (var node in nodes)
            Add(node);
    }

    /// <summary>Puts a child at a place in the drawing order, taking it from the parent that it had.</summary>
    public void Insert(int index, Node child)
    {
        ObjectDisposedException.ThrowIf(child.IsDestroyed, child);
        child.Unlink();
        children.Insert(Math.Min(index, children.Count), child);
        child.Parent = this;
        child.Footprint.Survey = 0;
        InvalidateLayout();
        if (IsAttached)
            child.Attach();
        else if (child.IsAttached)
            child.MarkDetached();
    }

    public void BringToFront() => Parent?.Add(this);

    public void SendToBack() => Parent?.Insert(0, this);

    public void DestroyChildren()
    {
        while (children.Count > 0)
            children[^1].Destroy();
    }

    public void Destroy()
    {
        Unlink();
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        IsAttached = false;
        Log.Guard("Destroying a node", OnDestroy);
        cleanUp?.Invoke();
        cleanUp = null;
        DestroyChildren();
    }

    /// <summary>Ties something to this node's life, typically the end of a subscription.</summary>
    public void WhenDestroyed(Action action) => cleanUp += action;

    /// <summary>Everything below this node, in drawing order.</summary>
    public IEnumerable<Node> Descendants() => children.SelectMany(child => child.Descendants().Prepend(child));

    public T? Ancestor<T>()
        where T : class => Parent as T ?? Parent?.Ancestor<T>();

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    // Only for collection initializers. As a typed sequence, one node handed to `With` would stand for its children.
    IEnumerator IEnumerable.GetEnumerator() => children.GetEnumerator();

    public override string ToString() => Name ?? GetType().Name;

    internal void BecomeRoot() => IsAttached = true;

    internal void RefreshTexts()
    {
        OnLanguageChanged();
        foreach (var child in children.ToArray())
            child.RefreshTexts();
    }

    /// <summary>Called once, when the node first joins the stage, after its first <see cref="Arrange"/>.</summary>
    protected virtual void Start()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    protected virtual void OnLanguageChanged()
    {
    }

    void Attach()
    {
        Turn(Parent!.IsPortrait);
        if (!IsAttached)
            StartTree();
    }

    void StartTree()
    {
        IsAttached = true;
        foreach (var child in children.ToArray())
        {
            if (child.Parent == this && !child.IsAttached)
                child.Attach();
        }

        if (hasStarted || IsDestroyed)
            return;
        hasStarted = true;
        Start();
    }

    void MarkDetached()
    {
        IsAttached = false;
        foreach (var child in children)
            child.MarkDetached();
    }

    void Unlink()
    {
        if (Parent is null)
            return;
        Parent.children.RemoveAt(Parent.children.LastIndexOf(this));
        Parent.InvalidateLayout();
        Parent = null;
    }
}
