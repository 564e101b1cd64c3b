using Starhaul.Game.Config;
using Starhaul.Game.Online;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

/// <summary>What the alliance will not sell, and energy coins themselves, for advanced coins.</summary>
public sealed class BlackMacketDialog : GoodsList
{
    public BlackMacketDialog() : base(Currency.AdvancedEnergyCoin) => Insert(0, new Grid(columns: 3, gap: 16)
    {
        CoinPack(price: 19, energyCoins: 22_000, pileSize: 1),
        CoinPack(price: 199, energyCoins: 280_000, pileSize: 2),
        CoinPack(price: 999, energyCoins: 2_000_000, pileSize: 3),
    });

    protected override IEnumerable<ItemConfig> Stock
    {
        get
        {
            var isVoucher = DataConfigManager.Instance.itemConfigs
                .Where(item => GameDataStorage.Instance.IsItemNotForSale(item.itemId))
                .ToLookup(item => item.itemType == ItemType.凭证);
            return isVoucher[true].Reverse().Concat(isVoucher[false]);
        }
    }

    public void RenderBlackMacketDialog() => RenderGoods();

    protected override int PriceOf(ItemConfig item) => GameDataStorage.Instance.GetBlackMarketPrice(item);

    protected override void OnClickBuyGoodsItemBtn(int itemId) => GameDataStorage.Instance.TryBuyItemByAdvancedEnergyCoin(itemId);

    private static Card CoinPack(int price, int energyCoins, int pileSize)
    {
        var amount = NumberFormat.NumberToDigitBit(energyCoins, 1);
        var pile = new Node().Sized(150, 124);
        for (var coin = 0; coin < pileSize; coin++)
        {
            pile.Add(new Picture(Art.Ui("energy-coin")).Sized(100).At(Anchor.Center, (coin - (pileSize - 1) / 2f) * 30, coin % 2 * -16 + 8));
        }

        var priceTag = new PriceTag(Currency.AdvancedEnergyCoin, fontSize: 46);
        priceTag.Show(price);
        var button = new Button("", () => CloudManager.Instance.TryConsumeAdvancedEnergyCoin(price, Grant)).Compact();
        button.Content.Add(priceTag);
        return new Card(gap: 10, Plate.Washed(Theme.Amber))
        {
            new Row(gap: 16, Justify.Center) { pile, Texts.Heading(amount).Colored(Theme.Amber) },
            button,
        }.Padded(20);

        void Grant()
        {
            LocalStorage.Instance.basicInformation.AddEnergyCoin(energyCoins);
            UIManager.Instance.ShowUpTip($"获得{amount}能量币");
            LocalStorage.Instance.SaveAllData();
        }
    }
}
