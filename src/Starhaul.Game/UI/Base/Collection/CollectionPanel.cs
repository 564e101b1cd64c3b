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
        Body.Add(new Card { new Row(gap: 16, Justify.Center) { downTipText, new Picture(Art.Ui("energy-coin")).Sized(64) } });
    }

    private static LocalStorage Records => LocalStorage.Instance;

    public void RenderCollectionPanel()
    {
        var payout = NumberFormat.NumberToDigitBit(Records.collectionDataList.GetDailyEnergyCoin(), 1);
        getDailyEnergyCoinDialog.Visible = Records.collectionDataList.IsCanGetDialyEnergyCoin();
        getEnergyCoinText.Text = "今日可领取：" + payout;
        downTipText.Text = "每日领取" + payout;
        collectionUIContent.Show(Booth.Exhibits(), (booth, item) => booth.Init(item));
    }

    protected override void OnClickBackBtn() => GameManager.Instance.EnterGameStage(GameState.mainMenu);

    private void GetDaiayEnergyCoin()
    {
        Records.collectionDataList.getDailyEnergyTime = TimeHelper.Get13bitTime();
        Records.basicInformation.AddEnergyCoin(Records.collectionDataList.GetDailyEnergyCoin());
        Records.SaveAllData();
        getDailyEnergyCoinDialog.Hide();
    }
}
