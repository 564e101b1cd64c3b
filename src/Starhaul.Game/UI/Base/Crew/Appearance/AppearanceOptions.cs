/*
 * Lays out a caption and three clickable heads for one facial feature. The constructor fixes the
 * tiles and reports a choice by its index through onSelect; Render marks the selected tile and
 * asks lookWith for the head to draw in each.
 */
using Starhaul.Game.GameFlow;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

/// <summary>The choices for one feature of a face, each shown on the member's own head.</summary>
public sealed class AppearanceOptions : Row
{
    private const int Count = 3;

    private readonly List<(Tile Tile, HeadPreview Head)> options = [];

    public AppearanceOptions(string caption, Action<int> onSelect) : base(gap: 14)
    {
        Add(Texts.Heading(caption).Wide(150));
        // Each pass has its own index, so every tile's handler keeps its own number. Names count
        // from 1 while indexes count from 0.
        foreach (var index in Enumerable.Range(0, Count))
        {
            var head = new HeadPreview(size: 270).At(Anchor.Center);
            var tile = new Tile(() => onSelect(index)) { head };
            tile.Sound = UISoundType.Change;
            options.Add((tile, head));
            Add(tile.Named($"{caption}{index + 1}").Grow());
        }
    }

    public void Render(int selectedIndex, Func<int, HeroLook> lookWith)
    {
        foreach (var (index, (tile, head)) in options.Index())
        {
            tile.Background = index == selectedIndex ? Plate.Selected : Plate.Tile;
            head.Render(lookWith(index));
        }
    }
}
