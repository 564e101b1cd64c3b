using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;

namespace Starhaul.Harness;

/// <summary>Short cuts to a grown base.</summary>
public static class BaseSteps
{
    /// <summary>Raises every facility to its limit, fills the housing with crew, and shows the main menu.</summary>
    public static HeadlessPlayer CompleteBase(this HeadlessPlayer player)
    {
        var records = LocalStorage.Instance;
        foreach (var type in Enum.GetValues<FacilityType>())
        {
            while (records.facilityData.GetFacilityLevel(type) < FacilityData.GetFacilityLevelLimit(type))
                records.LevelUpFacilityWithoutCheck(type);
        }

        var seats = FacilityData.GetCanAccommodateBoatManCount(records.facilityData.housingLevel);
        for (var i = records.heroDatas.Count; i < seats; i++)
        {
            var profession = (ProfessionType)(i % 7 + 1);
            records.AddNewHeroData(new HeroData { professionType = profession, sex = i % 2 == 0, hairIndex = i % 3 });
        }

        return player.Enter(GameState.mainMenu);
    }
}
