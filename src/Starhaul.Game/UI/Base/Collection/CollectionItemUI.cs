using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

/// <summary>One booth of the showcase: the item in a light box that grows richer with its level, and what it yields.</summary>
public sealed class CollectionItemUI : Column
{
    private const int RichestLook = 5;
    private const float FloatingUnit = 220;
    private const float StandingUnit = 280;
    private const float FloatingAmplitude = 10;
    private const float FloatingFrequency = 2;

    private static readonly Color Unlit = Color.Hex("#6c7694");

    private readonly Picture lightBoxImage = new();
    private readonly Picture lightImage = new Picture().Fill();
    private readonly Picture itemIcon = new();
    private readonly Label itemNameText = Texts.Heading().AtSize(46);
    private readonly Label levelText = Texts.Heading().AtSize(46).Colored(Theme.Amber).Outlined();
    private readonly Label effectNameText = Texts.Hint().OneLine();
    private readonly Label effectValueText = Texts.Heading();
    private readonly Button levelUpButton;
    private Booth booth;
    private bool isFloating;

    public CollectionItemUI() : base(gap: 6)
    {
        levelUpButton = new Button("", OnClickLevelUpBtn).Compact().Wide(230);
        lightBoxImage.Add(lightImage);
        lightBoxImage.Add(itemIcon);
        lightBoxImage.Add(levelText.At(64, 56));
        Add(lightBoxImage);
        var figures = new Column { itemNameText, effectNameText, effectValueText };
        Add(new Row(gap: 10) { figures.Grow(), levelUpButton }.On(Plate.Tile).Padded(26, 14).Inset(0, 0, 0, 14));
    }

    public int ItemId => booth.Item.itemId;

    public void Init(ItemConfig itemConfig)
    {
        booth = new Booth(itemConfig);
        isFloating = itemConfig.isFloatingWhileExhibition;
        var look = Math.Clamp(booth.Level, 0, RichestLook);
        lightBoxImage.Sprite = Host.Resources.Sprite($"Images/Showcase/booth-{look}");
        lightImage.Sprite = Host.Resources.Sprite($"Images/Showcase/{(isFloating ? "pedestal" : "lamp")}-{look}");
        RenderItem(itemConfig);

        (levelText.Text, levelText.Visible) = ($"Lv{booth.Level}", booth.Level > 0);
        itemNameText.Text = itemConfig.ColoredName;
        effectNameText.Text = booth.Effect.GetDescription();
        effectValueText.Text = booth.ValueAt(booth.Level);
        effectValueText.Color = booth.Level > 0 ? Theme.Amber : Theme.SecondaryText;
        levelUpButton.Text = booth.Level > 0 ? "升级" : "解锁";
        levelUpButton.IsLocked = booth.IsAtLimit;
        levelUpButton.Style = booth.HasCopies ? ButtonStyle.Primary : ButtonStyle.Normal;
    }

    protected override void Update()
    {
        if (isFloating)
            itemIcon.Position = new Vector2(0, FloatingAmplitude * (float)Math.Sin(FloatingFrequency * Time.Elapsed));
    }

    private void RenderItem(ItemConfig item)
    {
        var cells = new Vector2(CellSystem.GetCellWidth(item.cellType), CellSystem.GetCellHeight(item.cellType));
        var size = Vector2.Min(cells, new Vector2(2)) * (isFloating ? FloatingUnit : StandingUnit);
        itemIcon.Sized(size.X, size.Y).At(isFloating ? Anchor.Center : Anchor.Bottom, 0, isFloating ? 10 : -50);
        itemIcon.Position = Vector2.Zero;
        itemIcon.Sprite = AssetManager.Instance.GetItemIconSprite(item.assetName);
        itemIcon.Color = booth.Level > 0 ? Color.White : Unlit;
    }

    private void OnClickLevelUpBtn()
    {
        if (!booth.IsAtLimit)
            UIManager.Instance.ShowLevelUpCollectionDialog(booth.Item, onConfirm: null);
    }
}
