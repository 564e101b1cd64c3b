/*
 * Sells the items that are withheld from the ordinary market, and three packs of energy coins, for
 * advanced energy coins. The base class draws and filters the list and asks this class for the
 * stock, the prices and the purchase itself. The packs stand outside that list: their tiles are
 * passed to the base constructor as offers, and their clicks go through Buy.
 */
using Starhaul.Game.Config;
using Starhaul.Game.Online;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

/// <summary>What the alliance will not sell, and energy coins themselves, for advanced coins.</summary>
public sealed class BlackMacketDialog : GoodsList
{
    private static readonly CoinPack Heap = new(Price: 19, EnergyCoins: 22_000);
    private static readonly CoinPack Packet = new(Price: 199, EnergyCoins: 280_000);
    private static readonly CoinPack Box = new(Price: 999, EnergyCoins: 2_000_000);

    public BlackMacketDialog() : base(Currency.AdvancedEnergyCoin, offers: new Grid(columns: 3, gap: 12)
    {
        PackTile(Heap, pileSize: 1, OnClickBuyAHeapOfEnergyCoinBtn),
        PackTile(Packet, pileSize: 2, OnClickBuyAPacketOfEnergyCoinBtn),
        PackTile(Box, pileSize: 3, OnClickBuyABoxOfEnergyCoinBtn),
    })
    {
    }

    protected override IEnumerable<ItemConfig> Stock
    {
        get
        {
            // The lookup splits the stock in two and gives an empty sequence for a missing key, so
            // neither half needs a check. Vouchers come first, in reverse order of configuration,
            // and the rest follow in configuration order.
            var isVoucher = DataConfigManager.Instance.itemConfigs
                .Where(item => GameDataStorage.Instance.IsItemNotForSale(item.itemId))
                .ToLookup(item => item.itemType == ItemType.凭证);
            return isVoucher[true].Reverse().Concat(isVoucher[false]);
        }
    }

    public void RenderBlackMacketDialog() => RenderGoods();

    protected override int PriceOf(ItemConfig item) => GameDataStorage.Instance.GetBlackMarketPrice(item);

    protected override void OnClickBuyGoodsItemBtn(int itemId) => GameDataStorage.Instance.TryBuyItemByAdvancedEnergyCoin(itemId);

    private static void OnClickBuyAHeapOfEnergyCoinBtn() => Buy(Heap);

    private static void OnClickBuyAPacketOfEnergyCoinBtn() => Buy(Packet);

    private static void OnClickBuyABoxOfEnergyCoinBtn() => Buy(Box);

    /// <summary>
    /// The coins are added, announced and saved in the callback handed to
    /// TryConsumeAdvancedEnergyCoin, not at the click itself.
    /// </summary>
    private static void Buy(CoinPack pack) => CloudManager.Instance.TryConsumeAdvancedEnergyCoin(pack.Price, () =>
    {
        LocalStorage.Instance.basicInformation.AddEnergyCoin(pack.EnergyCoins);
        UIManager.Instance.ShowUpTip($"获得{pack.Amount}能量币");
        LocalStorage.Instance.SaveAllData();
    });

    private static Card PackTile(CoinPack pack, int pileSize, Action onClick)
    {
        var pile = new Node().Sized(200, 110);
        for (var coin = 0; coin < pileSize; coin++)
        {
            // Spreads the coins 34 apart about the centre and staggers them by height: three lie
            // at x -34, 0 and 34 with y 6, -6 and 6. Dividing by 2f keeps the half step, so a pair
            // lies at -17 and 17.
            var (x, y) = ((coin - (pileSize - 1) / 2f) * 34, coin % 2 == 0 ? 6 : -6);
            pile.Add(new Picture(Art.Ui("energy-coin")).Sized(96).At(Anchor.Center, x, y));
        }

        var price = new PriceTag(Currency.AdvancedEnergyCoin, fontSize: 46);
        price.Show(pack.Price);
        // The caption is empty because the price tag added to the content takes its place.
        var button = new Button("", onClick).Compact();
        button.Content.Add(price);
        return new Card(gap: 8, Plate.Washed(Theme.Amber))
        {
            pile.At(Anchor.Center),
            Texts.Heading(pack.Amount).Centered().Colored(Theme.Amber),
            button,
        }.Padded(18);
    }

    private sealed record CoinPack(int Price, int EnergyCoins)
    {
        public string Amount => NumberFormat.NumberToDigitBit(EnergyCoins, 1);
    }
}
