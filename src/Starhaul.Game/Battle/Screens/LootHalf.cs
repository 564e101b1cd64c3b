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
    private const float SafeBoxCaptionGap = 8;

    private readonly (string Backpack, string Equipment) titles;
    private readonly Label titleText;
    private readonly ScrollView cabinScroll;
    private readonly Row backpackPart;
    private readonly Node safeBoxRoom;
    private readonly EquipmentPage equipmentPage = new();
    private readonly Label safeBoxCaption = Texts.Hint("保险库").Bold();
    private GridCover? safeBoxLock;

    public LootHalf(
        string name, (string Backpack, string Equipment) titles, Color sideColor, ItemStoreArea cabin, ItemStoreArea safeBox)
        : base(gap: 12)
    {
        this.titles = titles;
        Padding = new Edges(30, 14, 30, 26);
        Cabin = new ItemEntityGridUI(cabin);
        safeBoxRoom = [new ScrollView { new ItemEntityGridUI(safeBox) }.Fill()];
        cabinScroll = new ScrollView { Cabin };
        backpackPart = new Row(justify: Justify.SpaceBetween)
        {
            cabinScroll.Wide(WidthOf(StorageRules.CabinWidth)),
            new Column(gap: SafeBoxCaptionGap) { safeBoxCaption, safeBoxRoom.Grow() }.Wide(WidthOf(StorageRules.SafeBoxWidth)),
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

    /// <summary>Lays a lock over the safe box, shown from now on; its seal stands in the place of the box's caption.</summary>
    public GridCover LockSafeBox(string reason)
    {
        var sealRise = (SafeBoxCaptionGap + GridCover.SealHeight) / 2;
        safeBoxRoom.Add(safeBoxLock = new GridCover(reason, sealRise));
        return safeBoxLock;
    }

    public void Render(WarShipData ship, bool isCanDragMainEngineOrDefenseArmor)
    {
        var showsGrids = Page == BattleRewardPanelType.backpack;
        titleText.Text = showsGrids ? titles.Backpack : titles.Equipment;
        backpackPart.Visible = showsGrids;
        equipmentPage.Visible = !showsGrids;
        equipmentPage.Init(ship, isCanDragMainEngineOrDefenseArmor);
    }

    public void ScrollToTop() => cabinScroll.ScrollToTop();

    // The seal says what the caption says, and the caption keeps its room, so that the box stays put when it opens.
    protected override void Update() => safeBoxCaption.Alpha = safeBoxLock is { Visible: true } ? 0 : 1;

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
