/*
 * Sells one virus for energy coins so that a remould can go on. RenderBuyVirusDialog has to run
 * before the button is of use, because it stores the price and the callback that a click reads
 * later. A click takes the coins, closes the dialog, runs the callback and then saves.
 */
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

/// <summary>Sells the virus that a remould lacks. It is used at once and never reaches the warehouse.</summary>
public sealed class BuyVirusDialog : Dialog
{
    private readonly Picture virusIcon = new Picture().Sized(340).Padded(30, 30);
    private readonly Label contentText = Texts.Body().Centered().Padded(20, 10);
    private readonly PriceTag energyCoin = new();
    private int price;
    private Action? onBought;

    public BuyVirusDialog() : base("购买病毒", width: 1180)
    {
        var buyButton = new Button("购买", OnClickBuyVirusBtn, ButtonStyle.Primary);
        buyButton.Content.Add(energyCoin);
        Body.Add(virusIcon);
        Body.Add(contentText);
        Body.Add(buyButton);
    }

    public void RenderBuyVirusDialog(GeneSupplies supplies, Action onBought)
    {
        (price, this.onBought) = (supplies.VirusPrice, onBought);
        virusIcon.Sprite = AssetManager.Instance.GetItemIconSprite(supplies.Virus.assetName);
        virusIcon.Background = Plate.Washed(StringSetting.GetQualityColor(supplies.Level));
        contentText.Text = $"植入基因{supplies.Numeral}，需要1个病毒{supplies.Numeral}作为媒介。需要购买病毒后才能进行基因改造。";
        energyCoin.Show(price);
    }

    private void OnClickBuyVirusBtn()
    {
        // Charges the price stored at render, which is the one on the button. With too few coins
        // the dialog stays open and the callback does not run.
        if (!LocalStorage.Instance.basicInformation.ConsumeEnergyCoin(price))
        {
            UIManager.Instance.ShowUpTip("能量币不足");
            return;
        }

        Hide();
        onBought?.Invoke();
        // Saving last writes the spent coins together with whatever the callback changed.
        LocalStorage.Instance.SaveAllData();
    }
}
