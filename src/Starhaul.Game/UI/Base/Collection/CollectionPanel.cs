/*
 * Shows a booth for each exhibit and, above the footer, a row that hands out the daily coins.
 * RenderCollectionPanel takes everything from the saved records and refills the pooled booths, so
 * it has to run again after a level or the reception changes. Claiming the coins writes to the
 * same records and merely hides the row.
 */
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

/// <summary>The showcase: a booth for each treasure, and the coins that they pay once a day.</summary>
public sealed class CollectionPanel : PagePanel
{
    private readonly PooledList<CollectionItemUI> collectionUIContent = new(columns: 2);
    private readonly Label getEnergyCoinText = Texts.Heading().Colored(Theme.Amber);
    private readonly Label downTipText = Texts.Heading();
    private readonly Label limitText = Texts.Hint().Centered();
    private readonly Row getDailyEnergyCoinDialog;

    public CollectionPanel() : base("展柜", "hall")
    {
        getDailyEnergyCoinDialog = new Row(Theme.Gap)
        {
            new Picture(Art.Ui("gift")).Sized(140),
            getEnergyCoinText.Grow(),
            new Button("领取", GetDaiayEnergyCoin, ButtonStyle.Primary).Wide(340),
        };
        Body.Add(new ScrollView { collectionUIContent }.Grow());
        Body.Add(getDailyEnergyCoinDialog.On(Plate.Washed(Theme.Amber)).Padded(36, 24));
        var downTip = new Row(gap: 16, Justify.Center) { downTipText, new Picture(Art.Ui("energy-coin")).Sized(64) };
        Body.Add(new Card(gap: 4) { downTip, limitText });
    }

    private static LocalStorage Records => LocalStorage.Instance;

    public void RenderCollectionPanel()
    {
        var payout = NumberFormat.NumberToDigitBit(Records.collectionDataList.GetDailyEnergyCoin(), 1);
        getDailyEnergyCoinDialog.Visible = Records.collectionDataList.IsCanGetDialyEnergyCoin();
        getEnergyCoinText.Text = "今日可领取：" + payout;
        downTipText.Text = "每日领取" + payout;
        // The limit comes from the reception alone: 0 asks for a reception upgrade, a value below
        // the overall top level adds that upgrading raises it, and anything else states just the
        // number.
        limitText.Text = DescribeLimit(FacilityData.GetCollectionLevelLimit(Records.facilityData.receptionLevel));
        collectionUIContent.Show(Booth.Exhibits(), (booth, item) => booth.Init(item));
    }

    protected override void OnClickBackBtn() => GameManager.Instance.EnterGameStage(GameState.mainMenu);

    // A locked button stays silent, so the screen says what holds the booths back.
    private static string DescribeLimit(int level) =>
        level == 0 ? "在基地中升级前台后可解锁展位"
        : level < CollectionDataList.GetLevelLimit() ? $"展位最高可升至Lv{level}，升级前台可提高上限"
        : $"展位最高可升至Lv{level}";

    /// <summary>
    /// The claim time and the coins both go into the records before the single save, so that they
    /// are stored together. The payout is computed again here instead of being parsed from the
    /// rounded label.
    /// </summary>
    private void GetDaiayEnergyCoin()
    {
        Records.collectionDataList.getDailyEnergyTime = TimeHelper.Get13bitTime();
        Records.basicInformation.AddEnergyCoin(Records.collectionDataList.GetDailyEnergyCoin());
        Records.SaveAllData();
        getDailyEnergyCoinDialog.Hide();
    }
}
