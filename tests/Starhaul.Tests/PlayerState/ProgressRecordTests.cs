/*
 * Checks how research points and privilege merit turn into levels, and the texts that state a
 * facility's or privilege's numbers. Each case builds its own records in memory, so the cases
 * share no state.
 */
using Starhaul.Game.Config;
using Starhaul.Game.PlayerState;

namespace Starhaul.Tests.PlayerState;

public sealed class ProgressRecordTests
{
    /// <summary>
    /// A row gives level and points before, then level and points left. Leaving level 1 costs 10,
    /// so 100 points leave 90; leaving level 5 costs 360; level 6 is the top and keeps its 100
    /// unspent.
    /// </summary>
    [Theory]
    [InlineData(1, 9, 1, 9)]
    [InlineData(1, 100, 2, 90)]
    [InlineData(5, 360, 6, 0)]
    [InlineData(6, 100, 6, 100)]
    public void Research_rises_one_level_at_a_time_and_stops_at_the_top(int level, int points, int newLevel, int left)
    {
        foreach (var technology in ResearchData.Technologies)
        {
            var research = new ResearchData();
            research.SetTechnologyLevel(technology, level);
            research.AddResearchValue(technology, points);
            // Reading from a copy makes the case fail as well if the copy constructor drops a
            // level or a value.
            var copy = new ResearchData(research);

            Assert.Equal((newLevel, left), (copy.GetTechnologyLevel(technology), copy.GetTechnologyValue(technology)));
            // The other technologies must still add up to 7, so raising one has not moved another.
            Assert.Equal(newLevel + 7, ResearchData.Technologies.Sum(copy.GetTechnologyLevel));
        }
    }

    /// <summary>
    /// One call can climb several levels: 1010 merit pays 500 for five levels and leaves 510.
    /// </summary>
    [Theory]
    [InlineData(19, 0, 19)]
    [InlineData(60, 2, 0)]
    [InlineData(1010, 5, 510)]
    public void Merit_buys_every_level_that_it_covers(int merit, int level, int left)
    {
        var privilege = new PrivilegeData();
        privilege.AddPrivilegeValue(PrivilegeType.basicPrivilege, merit);

        Assert.Equal((level, left), (privilege.basicPrivilegeLevel, privilege.basicPrivilegeValue));
    }

    /// <summary>
    /// Adding 10 to int.MaxValue - 5 would wrap to a negative number, so the sum has to stop at
    /// int.MaxValue. Level 9 is kept as it stands.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(9)]
    public void Merit_beyond_the_top_level_stops_at_the_largest_number(int level)
    {
        var privilege = new PrivilegeData { basicPrivilegeLevel = level, basicPrivilegeValue = int.MaxValue - 5 };
        privilege.AddPrivilegeValue(PrivilegeType.basicPrivilege, 10);

        Assert.Equal((level, int.MaxValue), (privilege.basicPrivilegeLevel, privilege.basicPrivilegeValue));
    }

    [Theory]
    [InlineData(FacilityType.researchCenter, 3, "可免广重新解析1次资料，可以解析蓝色品质资料。")]
    [InlineData(FacilityType.researchCenter, 7, "敌人装备损坏概率减半至25%，守卫减半至35%")]
    [InlineData(FacilityType.biologicalCenter, 4, "可免广重新解析2次基因，可以解析紫色品质基因。基因改造成功率为70%")]
    [InlineData(FacilityType.housing, 1, "可容纳3名船员，每次出动可携带1名船员。")]
    [InlineData(FacilityType.reception, 7, "展示柜可升级至20级，完成任务获得星联功勋+50%")]
    [InlineData(FacilityType.launcher, 1, "出动损耗-0%。可以直接跳跃至1星等的星球。")]
    public void A_facility_level_is_described_by_its_numbers(FacilityType facility, int level, string expected) =>
        Assert.Equal(expected, new FacilityData().GetLevelTipDescription(facility, level));

    [Theory]
    [InlineData(1, "等级2可购买蓝色装备，舱室56格，船体HP120")]
    [InlineData(4, "等级5购买花费-10%，舱室80格，船体HP180")]
    public void A_privilege_level_is_described_by_its_numbers(int level, string expected) =>
        Assert.Equal(expected, new PrivilegeData().GetPrivilegeDescription(PrivilegeType.basicPrivilege, level));
}
