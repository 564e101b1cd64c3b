using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

/// <summary>Steps below each other, each led up to by a bar: the privilege levels, a pass.</summary>
/// <param name="pictureSize">The side of a step's picture, which the rest of the track is scaled to.</param>
public sealed class StepTrack(float pictureSize = 160) : Column
{
    private readonly List<(Link Link, StepTile Tile)> pool = [];

    public IEnumerable<StepTile> Tiles => pool.Select(step => step.Tile).Where(tile => tile.Visible);

    public void Show(IEnumerable<Step> steps)
    {
        var count = 0;
        foreach (var step in steps)
        {
            var (link, tile) = count < pool.Count ? pool[count] : AddStep();
            link.Render(step.Progress);
            tile.Show();
            tile.Render(step);
            count++;
        }

        foreach (var (link, tile) in pool.Skip(count))
            link.Visible = tile.Visible = false;
    }

    private (Link, StepTile) AddStep()
    {
        pool.Add((new Link(pictureSize), new StepTile(pictureSize)));
        Add(pool[^1].Link);
        Add(pool[^1].Tile);
        return pool[^1];
    }

    /// <summary>An upright bar that fills from the top, with its figures beside it.</summary>
    private sealed class Link : Node
    {
        private const float BarWidth = 22;

        private readonly Label valueText = Texts.Hint().OneLine().Named("ValueText");
        private readonly float barX;
        private float fraction;

        public Link(float pictureSize)
        {
            barX = pictureSize * 0.6f + 16;
            Height = Math.Max(62, pictureSize / 2);
            Add(valueText.At(Anchor.Left, barX + BarWidth + 20));
        }

        public void Render(StepProgress? progress)
        {
            Visible = progress is not null;
            Repaint(ref fraction, Math.Clamp(progress?.Fraction ?? 0, 0, 1));
            valueText.Text = progress?.Text ?? "";
            valueText.Color = fraction is > 0 and < 1 ? Theme.Accent : Theme.SecondaryText;
        }

        protected override void Draw(Painter painter)
        {
            var track = new Rect(barX, 0, BarWidth, Size.Y);
            var inside = track.Shrink(new Edges(4, 0));
            painter.FillRect(track, Theme.Edge);
            painter.FillRect(inside, Theme.Ink);
            painter.FillRect(inside with { Height = Size.Y * fraction }, Theme.Accent);
        }
    }
}
