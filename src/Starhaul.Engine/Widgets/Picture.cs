namespace Starhaul.Engine;

public enum PictureFit
{
    /// <summary>As large as fits, keeping its shape.</summary>
    Contain,

    /// <summary>Over the whole box, whatever its shape.</summary>
    Stretch,
}

/// <summary>Shows a sprite. Without a size of its own it takes the sprite's; with one side given, the other follows.</summary>
public class Picture(Sprite? sprite = null) : Node
{
    public Picture(string path) : this(Host.Resources.Sprite(path))
    {
    }

    public Sprite? Sprite
    {
        get;
        set
        {
            if (field?.Size == value?.Size)
                Repaint(ref field, value);
            else
                Relayout(ref field, value);
        }
    } = sprite;

    public PictureFit Fit { get; set => Repaint(ref field, value); }

    /// <summary>Multiplies the sprite's colours; unlike <see cref="Node.Tint"/> it leaves the children alone.</summary>
    public Color Color { get; set => Repaint(ref field, value); } = Color.White;

    /// <summary>For a large picture whose <see cref="Color"/> is not animated: it is then far quicker to draw.</summary>
    public bool IsDyed { get; init; }

    /// <summary>Where the sprite is drawn, in the node's own space.</summary>
    protected Rect SpriteArea
    {
        get
        {
            var area = LocalRect.Shrink(Padding);
            if (Sprite is null || Fit == PictureFit.Stretch)
                return area;
            var size = Sprite.Size * Math.Min(area.Width / Sprite.Size.X, area.Height / Sprite.Size.Y);
            return new Rect(area.Center - size / 2, size);
        }
    }

    protected internal override void Draw(Painter painter) =>
        painter.DrawSprite(IsDyed ? Sprite?.Dyed(Color) : Sprite, SpriteArea, IsDyed ? Color.White : Color);

    protected override Vector2 MeasureContent(float maxWidth)
    {
        if (Sprite is not { Size: var size })
            return Vector2.Zero;
        if (Height is { } height)
            return size * (height - Padding.Vertical) / size.Y;
        return Width is not null || size.X > maxWidth ? size * maxWidth / size.X : size;
    }
}
