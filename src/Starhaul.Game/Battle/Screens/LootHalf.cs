using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Expedition;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.Battle;

/// <summary>The page that one half of the loot screen shows.</summary>
public enum BattleRewardPanelType { backpack, equipment }

/// <summary>One ship's half of the loot screen, which turns between its cabin with its safe box and its equipment.</summary>
public sealed class LootHalf : Card
{
    private const float PageHeight = 1000;

    private readonly (string Backpack, string Equipment) titles;
    private readonly Label titleText;
    private readonly ScrollView cabinScroll;
    private readonly Row backpackPart;
    private readonly EquipmentPage equipmentPage = new();

    public LootHalf(
        string name, (string Backpack, string Equipment) titles, Color sideColor, ItemStoreArea cabin, ItemStoreArea safeBox)
        : base(gap: 12)
    {
        this.titles = titles;
        Padding = new Edges(30, 14, 30, 26);
        Cabin = new ItemEntityGridUI(cabin);
        SafeBox = [new ScrollView { new ItemEntityGridUI(safeBox) }.Fill()];
        cabinScroll = new ScrollView { Cabin };
        backpackPart = new Row(justify: Justify.SpaceBetween)
        {
            cabinScroll.Wide(WidthOf(StorageRules.CabinWidth)),
            new Column(gap: 8) { Texts.Hint("保险库").Bold(), SafeBox.Grow() }.Wide(WidthOf(StorageRules.SafeBoxWidth)),
        };
        Add(new Row
        {
            Arrow("left", $"{name}LeftBtn"),
            (titleText = Texts.Heading().Centered().Colored(sideColor)).Grow(),
            Arrow("right", $"{name}RightBtn"),
        });
        Add(new Node { backpackPart.Fill(), equipmentPage.At(Anchor.Center) }.Tall(PageHeight));
    }

    /// <summary>The player has turned the page.</summary>
    public event Action? Turned;

    public BattleRewardPanelType Page { get; set; }

    public ItemEntityGridUI Cabin { get; }

    /// <summary>The room of the safe box, for laying a lock over it.</summary>
    public Node SafeBox { get; }

    public void Render(WarShipData ship, bool isCanDragMainEngineOrDefenseArmor)
    {
        var showsGrids = Page == BattleRewardPanelType.backpack;
        titleText.Text = showsGrids ? titles.Backpack : titles.Equipment;
        backpackPart.Visible = showsGrids;
        equipmentPage.Visible = !showsGrids;
        equipmentPage.Init(ship, isCanDragMainEngineOrDefenseArmor);
    }

    public void ScrollToTop() => cabinScroll.ScrollToTop();

    private static float WidthOf(int cells) => cells * ItemEntityGridUI.CellSize + ScrollView.BarGutter;

    private Button Arrow(string glyph, string name)
    {
        var arrow = new Button("", Turn, glyph: glyph).Compact().Wide(170).Named(name);
        arrow.Sound = UISoundType.Change;
        return arrow;
    }

    private void Turn()
    {
        Page = Page == BattleRewardPanelType.backpack ? BattleRewardPanelType.equipment : BattleRewardPanelType.backpack;
        Turned?.Invoke();
    }
}
