/*
 * Lists the technologies and lets the player pick a data level and parse one item of it. The
 * picked level is the panel's only state of its own; a click on a tile stores it and renders the
 * whole panel again. The parse button checks that a level is picked and in stock, then Parse swaps
 * in a copy of the research record, lets the storage change it and opens the result dialog with
 * the untouched record. What may be parsed depends on the level of the research center.
 */
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

/// <summary>The eight technologies, and the parsing of data items into points for one of them.</summary>
public sealed class ResearchPanel : PagePanel
{
    private const int ShortageQuality = 6;

    private static readonly int[] DataLevels = [2, 3, 4, 5, 6];

    private readonly PooledList<TechnologyTree> technologyTreeContent = new(gap: Theme.Gap);
    /// <summary>
    /// One column for each entry of DataLevels, so the tiles stay on a single row when a level is
    /// added there.
    /// </summary>
    private readonly PooledList<DataSelection> dataSelectionContent = new(columns: DataLevels.Length);
    private readonly Label downTipText = Texts.Body().Centered().Tall(130);
    /// <summary>
    /// Null until the player picks a level; later renders keep the choice.
    /// </summary>
    private int? selectedDataLevel;

    public ResearchPanel() : base("研究", "lab")
    {
        Body.Add(new ScrollView { technologyTreeContent }.Grow());
        Body.Add(new Card { dataSelectionContent, downTipText });
        Body.Add(new Button("解析资料", OnClickResearchBtn, ButtonStyle.Primary, "research").Sized(720, 160));
    }

    private static LocalStorage Records => LocalStorage.Instance;

    private static int CenterLevel => Records.facilityData.researchCenterLevel;

    public void RenderResearchPanel()
    {
        RenderTechnologyTreeContent();
        RenderDataSelectionContent();
        RenderDownTip();
    }

    /// <summary>
    /// The result dialog's confirm button enters the research stage without closing the dialog
    /// itself; it is closed here when the panel is enabled.
    /// </summary>
    protected override void OnEnable() => UIManager.Instance.Close<ParseDataDialog>();

    protected override void OnClickBackBtn() => GameManager.Instance.EnterGameStage(GameState.mainMenu);

    /// <summary>
    /// A level is locked when it lies above the highest quality the center can parse: with a
    /// maximum of 4, levels 5 and 6 are locked and 4 is open.
    /// </summary>
    private static bool IsLocked(int dataLevel) => FacilityData.GetCanParseDataMaxQuality(CenterLevel) < dataLevel;

    private static string DescribeSelection(int dataLevel)
    {
        var name = StringSetting.SetStringColorByQuality("资料" + NumberFormat.GetNumberLomanString(dataLevel), dataLevel);
        var stock = DataSelection.StockOf(dataLevel);
        return $"已选中{name}(点击物品图标切换)，解析可获得{ResearchData.GetDataParseValue(dataLevel)}点随机类型研究进度，库存"
            + (stock > 0 ? $"{stock}" : StringSetting.SetStringColorByQuality("0", ShortageQuality));
    }

    private static void Parse(int dataLevel)
    {
        // The parse changes a copy, so that every re-roll can start from the record as it was.
        var originalResearchData = Records.researchData;
        // The copy has to be in place before ParseData runs, or the dialog would compare the
        // changed record with itself and show no gain.
        Records.researchData = new ResearchData(originalResearchData);
        var technology = GameDataStorage.Instance.ParseData(dataLevel);
        // With no technology left to advance there is no result to show, so the dialog is not
        // opened.
        if (technology == TechnologyType.none)
        {
            UIManager.Instance.ShowUpTip("已研究完所有项目");
            return;
        }

        UIManager.Instance.Open<ParseDataDialog>()
            .RenderParseDataDialog(dataLevel, originalResearchData, FacilityData.GetReParseDataCount(CenterLevel), technology);
    }

    private void RenderTechnologyTreeContent() =>
        technologyTreeContent.Show(ResearchData.Technologies, (tree, technology) => tree.RenderTechnologyTree(technology));

    private void RenderDataSelectionContent() => dataSelectionContent.Show(
        DataLevels, (entry, level) => entry.Render(level, level == selectedDataLevel, IsLocked(level), OnClickDataSelection));

    private void RenderDownTip() => downTipText.Text = selectedDataLevel is { } level ? DescribeSelection(level) : "未选中资料";

    private void OnClickDataSelection(int dataLevel)
    {
        // Locked tiles still send their clicks; this one explains how to unlock and leaves the
        // earlier choice alone.
        if (IsLocked(dataLevel))
        {
            UIManager.Instance.ShowUpTip("需在基地中升级科研中心以解锁");
            return;
        }

        selectedDataLevel = dataLevel;
        // Everything is rendered again because the border must leave the old tile and the
        // description must change with it.
        RenderResearchPanel();
    }

    private void OnClickResearchBtn()
    {
        if (selectedDataLevel is not { } dataLevel)
            UIManager.Instance.ShowUpTip("请先选中资料");
        else if (DataSelection.StockOf(dataLevel) == 0)
            UIManager.Instance.ShowUpTip("库存不足");
        else
            Parse(dataLevel);
    }
}
