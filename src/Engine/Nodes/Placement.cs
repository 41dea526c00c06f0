namespace Lantern.Engine.Nodes;

/// <summary>The words that a page is laid out with. Each gives the node back, so that they chain.</summary>
public static class Placement
{
    extension<T>(T node)
        where T : Node
    {
        /// <summary>Sets the node against a point of its parent, moved right and down by the offset. Ends any fill.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            node.AnchorPoint = node.Pivot = anchor;
            node.Position = new Vector2(x, y);
            node.FillsWidth = node.FillsHeight = false;
            return node;
        }

        /// <summary>Puts the node's middle at an offset from its parent's middle.</summary>
        public T At(float x, float y) => node.At(Anchor.Center, x, y);

        public T Pivoted(Vector2 pivot)
        {
            node.Pivot = pivot;
            return node;
        }

        /// <summary>Fixes the size; a side given as null follows the content.</summary>
        public T Sized(float? width, float? height)
        {
            (node.Width, node.Height) = (width, height);
            return node;
        }

        public T Sized(Vector2 size) => node.Sized(size.X, size.Y);

        public T Sized(float side) => node.Sized(side, side);

        public T Wide(float? width) => node.Sized(width, node.Height);

        public T Tall(float? height) => node.Sized(node.Width, height);

        public T Fill(Insets margin = default)
        {
            node.FillsWidth = node.FillsHeight = true;
            node.Position = Vector2.Zero;
            return node.Margined(margin);
        }

        public T FillWidth(float left = 0, float right = 0)
        {
            node.FillsWidth = true;
            return node.Margined(node.Margin with { Left = left, Right = right });
        }

        public T FillHeight(float top = 0, float bottom = 0)
        {
            node.FillsHeight = true;
            return node.Margined(node.Margin with { Top = top, Bottom = bottom });
        }

        public T Growing(float share = 1)
        {
            node.Grow = share;
            return node;
        }

        public T Margined(Insets margin)
        {
            node.Margin = margin;
            return node;
        }

        public T Padded(Insets padding)
        {
            node.Padding = padding;
            return node;
        }

        public T Scaled(float scale)
        {
            node.Scale = new Vector2(scale);
            return node;
        }

        public T Rotated(float degrees)
        {
            node.Rotation = degrees;
            return node;
        }

        public T Tinted(SKColor tint)
        {
            node.Tint = tint;
            return node;
        }

        public T Faded(float alpha)
        {
            node.Alpha = alpha;
            return node;
        }

        public T Named(string name)
        {
            node.Name = name;
            return node;
        }

        public T Hidden()
        {
            node.Visible = false;
            return node;
        }

        // A node is itself a sequence of nodes: without this overload a lone child would be taken for its own children.
        public T With(Node child)
        {
            node.Add(child);
            return node;
        }

        public T With(params IEnumerable<Node> children)
        {
            node.Add(children);
            return node;
        }

        /// <summary>Says in place how this node differs between the arrangements; the flag is true in portrait.</summary>
        public T Arranged(Action<T, bool> arrange)
        {
            node.AddArrangement(portrait => arrange(node, portrait));
            return node;
        }
    }
}
