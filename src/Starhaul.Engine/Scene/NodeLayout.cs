namespace Starhaul.Engine;

/// <summary>Layout written inline, so that a screen's constructor reads like its picture.</summary>
public static class NodeLayout
{
    extension<T>(T node) where T : Node
    {
        public T Sized(float width, float height) => node.Wide(width).Tall(height);

        public T Sized(float side) => node.Sized(side, side);

        public T Wide(float width)
        {
            node.Width = width;
            return node;
        }

        public T Tall(float height)
        {
            node.Height = height;
            return node;
        }

        /// <summary>Puts the node's top left corner at this place in its parent.</summary>
        public T At(float x, float y) => node.At(Anchor.TopLeft, x, y);

        /// <summary>Lays the node's own anchor point on the parent's, then moves it right by x and down by y.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            node.AnchorPoint = anchor;
            node.Offset = new Vector2(x, y);
            return node;
        }

        /// <summary>Puts the node's centre at this place, measured from its parent's top left corner.</summary>
        public T CenteredAt(float x, float y)
        {
            node.Pivot = Anchor.Center;
            return node.At(x, y);
        }

        public T Fill() => node.FillWidth().FillHeight();

        public T FillWidth()
        {
            node.FillsWidth = true;
            return node;
        }

        public T FillHeight()
        {
            node.FillsHeight = true;
            return node;
        }

        /// <summary>Takes a share of the room left over in a row or column.</summary>
        public T Grow(float weight = 1)
        {
            node.GrowWeight = weight;
            return node;
        }

        /// <summary>Lies over the parent at this anchor without taking room in it.</summary>
        public T Floating(Vector2 anchor, float x = 0, float y = 0)
        {
            node.IsFloating = true;
            return node.At(anchor, x, y);
        }

        /// <summary>Keeps this much room around the node.</summary>
        public T Inset(Edges margin)
        {
            node.Margin = margin;
            return node;
        }

        public T Inset(float left, float top, float right, float bottom) => node.Inset(new Edges(left, top, right, bottom));

        /// <summary>Keeps this much room between the node's edge and its content.</summary>
        public T Padded(Edges padding)
        {
            node.Padding = padding;
            return node;
        }

        public T Padded(float horizontal, float vertical) => node.Padded(new Edges(horizontal, vertical));

        public T On(Sprite? background)
        {
            node.Background = background;
            return node;
        }

        public T Tinted(Color tint)
        {
            node.Tint = tint;
            return node;
        }

        public T Named(string name)
        {
            node.Name = name;
            return node;
        }

        public T Hidden()
        {
            node.Hide();
            return node;
        }
    }
}
