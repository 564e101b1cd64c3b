/*
 * Parses research data on the research screen and compares what the player reads with the points
 * kept in LocalStorage. Facility level, technology levels and stock are set before the screen is
 * opened, and the clicks then follow the player's path: choose data, parse, reroll, confirm. The
 * technology is picked by the game, so the tests either look up which one holds points or leave
 * only one to pick.
 */
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Base;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Tests.UI.Base;

public sealed class ResearchTests : IDisposable
{
    private readonly HeadlessPlayer player = HeadlessPlayer.AtMainMenu();

    private static LocalStorage Records => LocalStorage.Instance;

    private static ItemGridEntity Warehouse => GameDataStorage.Instance.warehouseItemGridEntity;

    public void Dispose() => player.Dispose();

    [Fact]
    public void RerollsMoveThePointsWithoutUsingMoreDataAndTheLastOneIsKept()
    {
        Records.facilityData.researchCenterLevel = 3;
        var data = DataConfigManager.Instance.GetDataItemConfig(3)!.itemId;
        SampleSaves.Put(Warehouse, data);
        SampleSaves.Put(Warehouse, data);

        Assert.True(player.Click("研究").Click("data3").Click("解析资料").Sees("剩余1次免广重解"));
        var first = Favoured();
        Assert.True(player.Click("重新解析").Sees("剩余0次免广重解"));
        var second = Favoured();
        // The free rerolls are used up, so this one waits for an ad: after one second the second
        // choice still stands, and after three more the third has replaced it.
        player.Click("重新解析").Wait(1);
        Assert.Equal(second, Favoured());
        player.Wait(3);
        var third = Favoured();
        Assert.True(first != second && second != third);
        Assert.True(player.Sees($"推进50%的{DataConfigManager.Instance.GetResearchItemConfig(third, 2)!.itemName}制造。"));
        Assert.True(player.Click("确认").Sees("已研究50%"));
        Assert.Empty(player.All<ParseDataDialog>());

        player.Restart();
        // Two data items went in and one is left, so the rerolls cost nothing more. The 5 points
        // are the 50% shown above, half of a need of 10.
        Assert.Equal((third, 5, 1), (Favoured(), Records.researchData.GetTechnologyValue(third), Warehouse.GetItemCount(data)));
    }

    /// <summary>
    /// Parsing gives 3 points. At level 1, 8 + 3 = 11 against a need of 10 leaves 1 for the next
    /// level; at level 5, 358 + 3 = 361 fills the last level and the surplus is void.
    /// </summary>
    [Theory]
    [InlineData(1, 8, "溢出的1点补充至下级研究。")]
    [InlineData(5, 358, "已满级，溢出点数无效。")]
    public void ACompletedLevelCountsThePointsThatItUsedUp(int level, int points, string ending)
    {
        Records.facilityData.researchCenterLevel = 2;
        // With the other technologies at level 6, laser is the only one left to pick, which fixes
        // the result and leaves a reroll nothing to switch to. Its own values must be set after
        // this loop.
        foreach (var technology in ResearchData.Technologies)
            Records.researchData.SetTechnologyLevel(technology, 6);
        (Records.researchData.laserLevel, Records.researchData.laserValue) = (level, points);
        SampleSaves.Put(Warehouse, DataConfigManager.Instance.GetDataItemConfig(2)!.itemId);

        player.Click("研究").Click("data2").Click("解析资料");
        Assert.True(player.Sees("获得3点激光研究进度。") && player.Sees(ending));
        Assert.Contains("没有其他研究路线可切换", player.Click("重新解析").Wait(4).Toasts);
    }

    [Fact]
    public void ParsingNeedsAnUnlockedChoiceThatIsInStock()
    {
        Records.facilityData.researchCenterLevel = 2;
        player.Click("研究").Click("解析资料").Click("data2").Click("data3").Click("解析资料");
        // The toasts follow the clicks: nothing chosen, data3 locked at level 2, then no stock.
        // The locked click leaves data2 chosen, so its 3 points are still on show.
        Assert.Equal(["请先选中资料", "需在基地中升级科研中心以解锁", "库存不足"], player.Toasts);
        Assert.True(player.Sees("解析可获得3点"));
    }

    [Fact]
    public void PointsBeyondTheNeedShowInFull()
    {
        Records.researchData.AddResearchValue(TechnologyType.plasma, 100);
        player.Click("研究");
        // The first level takes 10 of the 100 points. The other 90 against a need of 18 make 500%,
        // shown without a cap.
        Assert.True(player.Sees("90/18") && player.Sees("已研究500%"));
    }

    private static TechnologyType Favoured() =>
        ResearchData.Technologies.Single(type => Records.researchData.GetTechnologyValue(type) > 0);
}
