/*
 * Looks up prices, names, pictures and contents by goods id, and decides from an account's
 * purchase records which ids it may buy. Ids are one-based positions in a single price table, so
 * the table, the id constants and the bundle's range must change together. IsOnSale asks
 * GetGoldenPassId and GetLocalTyrantId for the one variant that fits the account and refuses the
 * other variants.
 */
namespace Starhaul.Game.Online;

/// <summary>The goods of the top-up shop: ids, prices in yuan and contents, the same for the shop and the backend.</summary>
public static class Goods
{
    public const int SmallCoinPack = 1;
    public const int MediumCoinPack = 2;
    public const int LargeCoinPack = 3;
    public const int FirstRecharge = 4;
    public const int GoldenPass = 5;
    public const int DiscountedGoldenPass = 6;
    public const int AdvanceDropRate = 7;
    public const int LocalTyrant = 8;
    public const int BoatManPacket = 9;
    public const int ResearchPacket = 10;
    public const int BasePacket = 11;
    public const int FirstDiscountedTyrant = 12;
    public const int LastDiscountedTyrant = 22;

    public const int FirstRechargeExperience = 100;
    public const int GiftBagExperience = 10;
    public const int GiftBagEnergyCoins = 500_000;
    public const int FenPerYuan = 100;

    private const int UnknownGoodsPrice = 648;

    /// <summary>
    /// The entry at index n - 1 is the price of id n: the golden pass, id 5, costs Prices[4] = 29.
    /// The entries from id 12 on must differ from each other, because GetLocalTyrantId finds the
    /// bundle's id by its price.
    /// </summary>
    private static readonly int[] Prices = [6, 29, 68, 6, 29, 24, 39, 99, 19, 16, 19, 89, 87, 79, 77, 75, 69, 67, 65, 57, 55, 45];

    public static bool Exists(int goodsId) => goodsId >= 1 && goodsId <= Prices.Length;

    /// <summary>
    /// An id outside the table, such as 0 or 23, gives 648 and no exception; Exists tells such an
    /// id from a real one.
    /// </summary>
    public static int GetGoodsPrice(int goodsId) => Exists(goodsId) ? Prices[goodsId - 1] : UnknownGoodsPrice;

    public static bool IsLocalTyrant(int goodsId) =>
        goodsId is LocalTyrant or (>= FirstDiscountedTyrant and <= LastDiscountedTyrant);

    /// <summary>
    /// Goods without these coins give 0. NameOf builds the names of the coin packs from the same
    /// numbers.
    /// </summary>
    public static int AdvancedCoinsIn(int goodsId) => goodsId switch
    {
        SmallCoinPack => 5999,
        MediumCoinPack => 29999,
        LargeCoinPack => 99999,
        FirstRecharge => 6666,
        _ => 0,
    };

    public static string NameOf(int goodsId) => goodsId switch
    {
        SmallCoinPack or MediumCoinPack or LargeCoinPack => $"{AdvancedCoinsIn(goodsId)}高级能量币",
        FirstRecharge => "首充礼包",
        GoldenPass or DiscountedGoldenPass => "高级令牌",
        AdvanceDropRate => "高爆率特权",
        BoatManPacket => "人员包",
        ResearchPacket => "研究包",
        BasePacket => "基地包",
        _ => IsLocalTyrant(goodsId) ? "土豪礼包" : "未知商品",
    };

    /// <summary>
    /// The switch binds tighter than the plus, so the folder goes before whichever name it picks.
    /// The bundle's ids and unknown ones fall through to the last picture.
    /// </summary>
    public static string PictureOf(int goodsId) => "Images/Shop/" + goodsId switch
    {
        SmallCoinPack => "coins-small",
        MediumCoinPack => "coins-heap",
        LargeCoinPack => "coins-chest",
        FirstRecharge => "first-recharge",
        GoldenPass or DiscountedGoldenPass => "golden-pass",
        AdvanceDropRate => "drop-rate",
        BoatManPacket => "crew-pack",
        ResearchPacket => "research-pack",
        BasePacket => "base-pack",
        _ => "tycoon",
    };

    /// <summary>
    /// The first recharge lowers the pass from 29 to 24 yuan by switching to the other id.
    /// </summary>
    public static int GetGoldenPassId(PaidData paid) =>
        paid.isBoughtFirstRechargeOf6Yuan != 0 ? DiscountedGoldenPass : GoldenPass;

    public static int GetGoldenPassPrice(PaidData paid) => paid.IncludesGoldenPass() ? 0 : GetGoodsPrice(GetGoldenPassId(paid));

    /// <summary>The bundle gets cheaper with each of its parts already bought, and each price is a goods id of its own.</summary>
    public static int GetLocalTyrantId(PaidData paid, BattlePassData pass)
    {
        // With the boatman packet and the golden pass bought, 99 - 12 - 20 = 67, which stands at
        // index 17 and so gives id 18.
        var price = GetGoodsPrice(LocalTyrant)
            - (paid.isBoughtBoatManPacket == 1 ? 12 : 0)
            - (paid.isBoughtResearchPacket == 1 ? 10 : 0)
            - (paid.isBoughtBasePacket == 1 ? 12 : 0)
            - (pass.isBoughtGoldenBattlePass == 1 ? 20 : 0);
        // With nothing bought the price stays 99, which is not found from index 11 on, so the full
        // bundle's id is returned. A changed deduction needs its new sums in the table, or the
        // buyer falls back to the full price.
        var index = Array.IndexOf(Prices, price, FirstDiscountedTyrant - 1);
        return index < 0 ? LocalTyrant : index + 1;
    }

    /// <summary>Whether an account with these records may buy the goods.</summary>
    public static bool IsOnSale(int goodsId, PaidData paid, BattlePassData pass) => goodsId switch
    {
        SmallCoinPack or MediumCoinPack or LargeCoinPack => true,
        FirstRecharge => paid.isBoughtFirstRechargeOf6Yuan == 0,
        GoldenPass or DiscountedGoldenPass => pass.isBoughtGoldenBattlePass == 0 && goodsId == GetGoldenPassId(paid),
        AdvanceDropRate => paid.isBoughtAdvanceDropRate == 0,
        _ when paid.isBoughtLocalTyrant != 0 => false,
        BoatManPacket => paid.isBoughtBoatManPacket == 0,
        ResearchPacket => paid.isBoughtResearchPacket == 0,
        BasePacket => paid.isBoughtBasePacket == 0,
        _ => goodsId == GetLocalTyrantId(paid, pass),
    };
}
