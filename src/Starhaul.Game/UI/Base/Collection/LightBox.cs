using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

/// <summary>An item on show, under a lamp or afloat over a pedestal, in a case that grows richer with its level.</summary>
public sealed class LightBox : Picture
{
    private const int RichestLook = 5;
    private const int MaxCells = 2;
    private const float FloatingUnit = 220;
    private const float StandingUnit = 280;
    private const float FloatingAmplitude = 10;
    private const float FloatingFrequency = 2;

    private static readonly Color Unlit = Color.Hex("#7f89a8");

    private readonly Picture light = new Picture().Fill();
    private readonly Picture itemIcon = new();
    private readonly Label levelText = Texts.Heading().AtSize(46).Colored(Theme.Amber).Outlined().At(64, 56);
    private bool isFloating;

    public LightBox()
    {
        Add(light);
        Add(itemIcon);
        Add(levelText);
    }

    public void Render(ItemConfig item, int level)
    {
        isFloating = item.isFloatingWhileExhibition;
        var look = Math.Clamp(level, 0, RichestLook);
        Sprite = Host.Resources.Sprite($"Images/Showcase/booth-{look}");
        light.Sprite = Host.Resources.Sprite($"Images/Showcase/{(isFloating ? "pedestal" : "lamp")}-{look}");
        (levelText.Text, levelText.Visible) = ($"Lv{level}", level > 0);

        // The case is built for an item two cells across: a smaller one is shown larger, so that no booth stands empty.
        var cells = new Vector2(CellSystem.GetCellWidth(item.cellType), CellSystem.GetCellHeight(item.cellType));
        var size = cells * (MaxCells / Math.Max(cells.X, cells.Y)) * (isFloating ? FloatingUnit : StandingUnit);
        itemIcon.Sized(size.X, size.Y).At(isFloating ? Anchor.Center : Anchor.Bottom, 0, isFloating ? 10 : -50);
        itemIcon.Position = Vector2.Zero;
        itemIcon.Sprite = AssetManager.Instance.GetItemIconSprite(item.assetName);
        itemIcon.Color = level > 0 ? Color.White : Unlit;
    }

    protected override void Update()
    {
        if (isFloating)
            itemIcon.Position = new Vector2(0, FloatingAmplitude * (float)Math.Sin(FloatingFrequency * Time.Elapsed));
    }
}
