using Starhaul.Game.Config;

namespace Starhaul.Game.PlayerState;

/// <summary>Who may be dispatched, and what the dispatched crew adds to a run.</summary>
public static class CrewRules
{
    private const int MaxDispatchedOfOneClass = 3;

    extension(GameDataStorage game)
    {
        /// <summary>The dispatched crew in dispatch order; an id without a crew member is skipped.</summary>
        public IEnumerable<HeroData> DispatchedHeroes => game.dispatchHeroIds.Select(FindHero).OfType<HeroData>();

        public void CheckDispatchedHeroIds() => game.dispatchHeroIds.RemoveAll(id => FindHero(id) is null);

        public bool IsDispatchedProfessionClassTypeHeroFull(ProfessionClassType professionClassType) =>
            FacilityData.IsLimitDispatchBoatManProfessionClassType(LocalStorage.Instance.facilityData.housingLevel)
            && game.DispatchedHeroes.Count(hero => HeroConfig.GetProfessionClassType(hero.professionType) == professionClassType)
            >= MaxDispatchedOfOneClass;

        public bool IsDispatchedProfessionTypeHeroFull(ProfessionType professionType) =>
            game.IsDispatchedProfessionClassTypeHeroFull(HeroConfig.GetProfessionClassType(professionType));

        public HeroPropertyData GetDispatchedHeroPropertyData()
        {
            var crew = game.DispatchedHeroes.ToList();
            var captains = SumOf(crew, ProfessionType.captain);
            var factor = 1 + captains;
            return new HeroPropertyData
            {
                attackSpeedPrecentageBonus = SumOf(crew, ProfessionType.weaponOperator) * factor,
                moveSpeedPrecentageBonus = SumOf(crew, ProfessionType.shipDriver) * factor,
                coldingSpeedPrecentageBonus = SumOf(crew, ProfessionType.skillOperator) * factor,
                repairSpeedPrecentageBonus = SumOf(crew, ProfessionType.shipRepairer) * factor,
                searchSpeedPrecentageBonus = SumOf(crew, ProfessionType.groundExplorer) * factor,
                equipmentLossSpeedPrecentageBonus = SumOf(crew, ProfessionType.equipmentMaintainer) * factor,
                heroPropertyPrecentageBonus = captains,
            };
        }
    }

    private static HeroData? FindHero(int heroId) => LocalStorage.Instance.heroDatas.Find(hero => hero.heroId == heroId);

    private static float SumOf(List<HeroData> crew, ProfessionType profession) =>
        crew.Where(hero => hero.professionType == profession).Aggregate(0f, (sum, hero) => sum + hero.GetPropertyValue());
}
