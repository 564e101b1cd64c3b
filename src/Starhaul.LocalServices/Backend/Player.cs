/*
 * Holds one account's records in memory and changes them by the game's rules. Nothing here reads
 * or writes the database, so the caller loads and stores the records. AdvanceTo has to run before
 * the other rules, which take the daily counters and the season as they stand. A rule that is not
 * met throws a Refusal.
 */
using Starhaul.Game.Config;
using Starhaul.Game.Online;

namespace Starhaul.LocalServices.Backend;

/// <summary>One account's records and the rules that change them. Days are UTC days.</summary>
internal sealed class Player
{
    private const long Day = TimeHelper.DayMilliseconds;
    private const long Season = BattlePassData.SeasonDays * Day;

    public UserData user = new();
    public CurrencyData currency = new();
    public PaidData paid = new();
    public BattlePassData pass = new();

    /// <summary>The day that the daily counters belong to.</summary>
    public long day;

    /// <summary>Seasons count from the day an account is made, so that nobody joins at the tail of one.</summary>
    public static Player Create(string uuId, long now) =>
        new() { user = { uuId = uuId }, pass = { startTime = now / Day * Day }, day = now / Day };

    /// <summary>Begins a new day or season when one is due. A clock that is set back renews nothing.</summary>
    public void AdvanceTo(long now)
    {
        if (now / Day > day)
        {
            day = now / Day;
            paid.boughtDailyGiftBagCount = 0;
            pass.todayExperience = 0;
        }

        // Whole seasons are counted, so after two and a half the start moves on by two and half a
        // season remains used. A time before the start gives zero or less and changes nothing.
        if ((now - pass.startTime) / Season is > 0 and var seasons)
        {
            // A fresh record drops the experience and the claimed rewards. The golden pass carries
            // over only if the paid record includes it, since that record outlives the season.
            pass = new BattlePassData
            {
                startTime = pass.startTime + seasons * Season,
                isBoughtGoldenBattlePass = paid.IncludesGoldenPass() ? 1 : 0,
            };
        }
    }

    public void Spend(int coins)
    {
        // Expects a positive amount, which the endpoint ensures; a negative one would pass this
        // check and add coins.
        Refusal.Unless(currency.advancedEnergyCoin >= coins, "高级能量币不足");
        currency.advancedEnergyCoin -= coins;
    }

    /// <summary>Adds as much of a run's experience as the day still allows, and returns how much that was.</summary>
    public int AddRunExperience(int experience)
    {
        // With 30 left for the day, a run worth 100 grants 30. With nothing left the result is 0
        // and the run is refused.
        var granted = Math.Min(experience, BattlePassData.DailyExperienceLimit - pass.todayExperience);
        Refusal.Unless(granted > 0, "本日可获得令牌进度已达上限");
        pass.todayExperience += granted;
        pass.experience += granted;
        return granted;
    }

    public void TakeGiftBag()
    {
        Refusal.Unless(paid.boughtDailyGiftBagCount < PaidData.DailyGiftBagLimit, "今日每日礼包已领取完");
        paid.boughtDailyGiftBagCount++;
        // Goes past todayExperience, so a gift bag uses up none of the daily allowance for runs.
        pass.experience += Goods.GiftBagExperience;
    }

    /// <summary>Records a claim and grants what the backend keeps. Items and energy coins are granted by the client.</summary>
    public void Claim(BattlePassConfig reward, bool isGolden, long now)
    {
        var level = reward.battlePassLevel;
        Refusal.Unless(!isGolden || pass.isBoughtGoldenBattlePass == 1, "未拥有高级令牌");
        Refusal.Unless(level <= pass.Level, "令牌等级不足");
        // The setter marks the reward as well as telling whether it was still unclaimed, so it
        // must come after the other checks.
        Refusal.Unless(isGolden ? pass.SetGoldenRewardGot(level) : pass.SetSilverRewardGot(level), "该奖励已领取");
        switch (reward.battlePassItemType)
        {
            case BattlePassItemType.advancedEnergyCoin:
                AddCoins(reward.count);
                break;
            case BattlePassItemType.safeBox or BattlePassItemType.keyCardCase or BattlePassItemType.freeAdCard:
                ref var endTime = ref EndTimeOf(reward);
                // Time left is extended, not replaced: with 3 days remaining, a 7-day reward ends
                // in 10 days. An expired or unused rental counts from now.
                endTime = Math.Max(endTime, now) + reward.effectiveDays * Day;
                break;
        }
    }

    public void RequireOnSale(int goodsId) => Refusal.Unless(Goods.IsOnSale(goodsId, paid, pass), "该商品当前无法购买");

    public void Receive(int goodsId)
    {
        // Checked again because the records may have changed since the order was placed.
        RequireOnSale(goodsId);
        AddCoins(Goods.AdvancedCoinsIn(goodsId));
        switch (goodsId)
        {
            case Goods.SmallCoinPack:
                paid.boughtAlittleAECoinCount++;
                break;
            case Goods.MediumCoinPack:
                paid.boughtAHeapOfAECoinCount++;
                break;
            case Goods.LargeCoinPack:
                paid.boughtAPacketOfAECoinCount++;
                break;
            case Goods.FirstRecharge:
                paid.isBoughtFirstRechargeOf6Yuan = 1;
                pass.experience += Goods.FirstRechargeExperience;
                break;
            case Goods.GoldenPass or Goods.DiscountedGoldenPass:
                pass.isBoughtGoldenBattlePass = 1;
                break;
            case Goods.AdvanceDropRate:
                paid.isBoughtAdvanceDropRate = 1;
                break;
            case Goods.BoatManPacket:
                paid.isBoughtBoatManPacket = 1;
                break;
            case Goods.ResearchPacket:
                paid.isBoughtResearchPacket = 1;
                break;
            case Goods.BasePacket:
                paid.isBoughtBasePacket = 1;
                break;
            case var _ when Goods.IsLocalTyrant(goodsId):
                // The flag on the pass alone would go when AdvanceTo replaces the pass; those on
                // the paid record stay.
                paid.isBoughtLocalTyrant = paid.isGoldenBattlePassForever = pass.isBoughtGoldenBattlePass = 1;
                break;
        }
    }

    /// <summary>
    /// Adds as long and then clamps, so a balance 5 below int.MaxValue that receives 10 stops at
    /// int.MaxValue instead of turning negative.
    /// </summary>
    private void AddCoins(int coins) =>
        currency.advancedEnergyCoin = int.CreateSaturating((long)currency.advancedEnergyCoin + coins);

    /// <summary>
    /// Returns a reference to the field itself, so that Claim's assignment lands in the paid
    /// record. A size not listed is a fault in the rule table, not the player's: the exception is
    /// no Refusal, so the server answers with status 500 and the claim is rolled back.
    /// </summary>
    private ref long EndTimeOf(BattlePassConfig reward)
    {
        switch (reward.battlePassItemType, reward.size)
        {
            case (BattlePassItemType.freeAdCard, _): return ref paid.freeAdEndTime;
            case (BattlePassItemType.safeBox, 4): return ref paid.safeBox1EndTime;
            case (BattlePassItemType.safeBox, 6): return ref paid.safeBox2EndTime;
            case (BattlePassItemType.safeBox, 8): return ref paid.safeBox3EndTime;
            case (BattlePassItemType.keyCardCase, 6): return ref paid.keyCardCase1EndTime;
            case (BattlePassItemType.keyCardCase, 9): return ref paid.keyCardCase2EndTime;
            case (BattlePassItemType.keyCardCase, 12): return ref paid.keyCardCase3EndTime;
            default: throw new InvalidDataException($"No {reward.battlePassItemType} of {reward.size} cells can be rented.");
        }
    }
}
