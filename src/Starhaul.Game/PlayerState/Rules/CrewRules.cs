using Starhaul.Game.Config;

namespace Starhaul.Game.PlayerState;

/// <summary>Recruiting and dismissing, who may be dispatched, and what the dispatched crew adds to a run.</summary>
public static class CrewRules
{
    public const int RecruitPrice = 99_000;

    private const int MaxDispatchedOfOneClass = 3;

    /// <summary>
    /// More than a dispatched crew can add to any one bonus: every seat of the best housing taken by a member of the
    /// best profession whose every gene slot holds a gene of the highest level, scaled by as many such captains.
    /// </summary>
    public static readonly float MostBonus =
        Enum.GetValues<ProfessionType>().Max(MostFromFullCrewOf) * (1 + MostFromFullCrewOf(ProfessionType.captain));

    private static LocalStorage Records => LocalStorage.Instance;

    extension(GameDataStorage game)
    {
        /// <summary>The dispatched crew in dispatch order; an id without a crew member is skipped.</summary>
        public IEnumerable<HeroData> DispatchedHeroes => game.dispatchHeroIds.Select(FindHero).OfType<HeroData>();

        public int CrewCapacity => FacilityData.GetCanAccommodateBoatManCount(Records.facilityData.housingLevel);

        public int DispatchCapacity => FacilityData.GetCanTransferBoatManCount(Records.facilityData.housingLevel);

        /// <summary>Pays for a new member after the template, and saves.</summary>
        public bool TryRecruitHero(HeroData template)
        {
            if (!Records.basicInformation.ConsumeEnergyCoin(RecruitPrice))
            {
                Feedback.Current.Toast("能量币不足");
                return false;
            }

            var hero = new HeroData(template);
            hero.RandomName();
            Records.AddNewHeroData(hero);
            Records.SaveAllData();
            return true;
        }

        public void DismissHero(HeroData hero)
        {
            // Ids are used again, so one left in the list would dispatch a later recruit.
            game.dispatchHeroIds.Remove(hero.heroId);
            Records.heroDatas.Remove(hero);
            Records.SaveHeroDatas();
        }

        /// <summary>Gives the member the next free seat, or says why there is none.</summary>
        public void DispatchHero(int heroId)
        {
            if (game.dispatchHeroIds.Contains(heroId) || FindHero(heroId) is not { } hero)
                return;
            if (game.IsDispatchedProfessionTypeHeroFull(hero.professionType))
                Feedback.Current.Toast("该职业已满员");
            else if (game.dispatchHeroIds.Count >= game.DispatchCapacity)
                Feedback.Current.Toast("船员已满");
            else
                game.dispatchHeroIds.Add(heroId);
        }

        public void CheckDispatchedHeroIds() => game.dispatchHeroIds.RemoveAll(id => FindHero(id) is null);

        public bool IsDispatchedProfessionClassTypeHeroFull(ProfessionClassType professionClassType) =>
            FacilityData.IsLimitDispatchBoatManProfessionClassType(Records.facilityData.housingLevel)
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

    private static float MostFromFullCrewOf(ProfessionType profession)
    {
        var seats = FacilityData.GetCanTransferBoatManCount(FacilityData.GetFacilityLevelLimit(FacilityType.housing));
        var bestGene = HeroConfig.GetProfessGeneEffectValue(profession, HeroConfig.HighestGeneLevel);
        return seats * LaboratoryRules.MostGeneSlots * bestGene;
    }

    private static HeroData? FindHero(int heroId) => Records.heroDatas.Find(hero => hero.heroId == heroId);

    private static float SumOf(List<HeroData> crew, ProfessionType profession) =>
        crew.Where(hero => hero.professionType == profession).Aggregate(0f, (sum, hero) => sum + hero.GetPropertyValue());
}
