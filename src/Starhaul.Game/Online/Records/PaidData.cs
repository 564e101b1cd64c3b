/*
 * Holds the purchase records from which Goods works out what is still on sale and at what price.
 */
namespace Starhaul.Game.Online;

/// <summary>An account's purchases. Flags are 0 or 1; times are milliseconds since 1970 UTC.</summary>
public sealed class PaidData
{
    public const int DailyGiftBagLimit = 5;

    public int boughtDailyGiftBagCount;
    /// <summary>
    /// Once set, the first recharge is off sale and the golden pass is sold under its discounted
    /// id.
    /// </summary>
    public int isBoughtFirstRechargeOf6Yuan;
    public long freeAdEndTime;
    /// <summary>
    /// Takes the bundle and its three packets off sale, and includes the golden pass.
    /// </summary>
    public int isBoughtLocalTyrant;
    public int isBoughtAdvanceDropRate;
    public long safeBox1EndTime;
    public long safeBox2EndTime;
    public long safeBox3EndTime;
    public long keyCardCase1EndTime;
    public long keyCardCase2EndTime;
    public long keyCardCase3EndTime;
    public int boughtAlittleAECoinCount;
    public int boughtAHeapOfAECoinCount;
    public int boughtAPacketOfAECoinCount;
    /// <summary>
    /// Each of these three packets, once bought, lowers the price of the bundle.
    /// </summary>
    public int isBoughtBoatManPacket;
    public int isBoughtResearchPacket;
    public int isBoughtBasePacket;
    public int isGoldenBattlePassForever;

    /// <summary>Whether each season's golden pass comes free.</summary>
    public bool IncludesGoldenPass() => isBoughtLocalTyrant == 1 || isGoldenBattlePassForever == 1;
}
