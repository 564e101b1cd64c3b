using Starhaul.Game.Config;
using Starhaul.Game.Online;

namespace Starhaul.LocalServices.Backend;

/// <summary>What the backend needs of the game's rule tables, each read when it is first asked for.</summary>
internal sealed class Catalog(Resources resources)
{
    private const int VoucherQuality = 3;

    private readonly Lazy<List<BattlePassConfig>> silver =
        new(() => Table<BattlePassConfig>(resources, "silverBattlePassConfig"));
    private readonly Lazy<List<BattlePassConfig>> golden =
        new(() => Table<BattlePassConfig>(resources, "goldenBattlePassConfig"));

    // The items that an offline run could draw as its voucher: all of them can be found on some landform.
    private readonly Lazy<int[]> vouchers = new(() =>
    [
        .. Table<ItemConfig>(resources, "itemConfig")
            .Where(item => item is { quality: VoucherQuality, IsEquipment: false, itemType: not ItemType.资料 })
            .Select(item => item.itemId),
    ]);

    /// <summary>The vouchers take turns, a day each.</summary>
    public ServerPublicData VouchersAt(long now)
    {
        var (ids, day) = (vouchers.Value, TimeHelper.GetDay(now));
        return new ServerPublicData { dailyVoucherId = ids[day % ids.Length], nextDayVoucherId = ids[(day + 1) % ids.Length] };
    }

    public BattlePassConfig Reward(int level, bool isGolden) =>
        (isGolden ? golden : silver).Value.Find(row => row.battlePassLevel == level) ?? throw new Refusal("奖励不存在");

    private static List<T> Table<T>(Resources resources, string name)
        where T : class
    {
        var path = $"DataConfig/{name}_list";
        return RuleTable.Parse<T>(path, resources.Text(path) ?? "");
    }
}
