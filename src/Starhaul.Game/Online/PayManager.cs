/*
 * Turns the id of delivered goods into their effects on the device. Coins and passes live on the
 * backend, so BuyGoods announces them and fetches the records again; packs and privileges are
 * applied here. Packs raise facilities and technologies to a fixed level or add a crew once, and
 * save when something has changed. CloudManager also calls BuyLocalTyrant and BuyAdvanceDropRate
 * after paid-data fetches, so both must stay repeatable.
 */
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;

namespace Starhaul.Game.Online;

/// <summary>Grants delivered goods on the device. A pack gives only what is still missing, so it can be granted again.</summary>
public sealed class PayManager : SingletonMono<PayManager>
{
    /// <summary>The level to which the base pack raises every facility.</summary>
    public const int BasePacketLevel = 6;

    private const int PacketFacilityLevel = 7;
    private const int PacketTechnologyLevel = 6;
    private const int PacketGeneCount = 3;
    private const int PacketGeneLevel = 6;

    private static CloudManager Cloud => CloudManager.Instance;

    private static LocalStorage Storage => LocalStorage.Instance;

    public void BuyGoods(int goodsId)
    {
        switch (goodsId)
        {
            case Goods.SmallCoinPack or Goods.MediumCoinPack or Goods.LargeCoinPack:
                Announce(goodsId);
                StartRoutine(Cloud.GetCurrencyData());
                break;
            // This purchase touches both the coins and the battle pass, so both are fetched.
            case Goods.FirstRecharge:
                Announce(goodsId);
                StartRoutine(Cloud.GetCurrencyData());
                Cloud.RefreshBattlePassData();
                break;
            case Goods.GoldenPass or Goods.DiscountedGoldenPass:
                Announce(goodsId);
                Cloud.RefreshBattlePassData();
                break;
            case Goods.AdvanceDropRate:
                BuyAdvanceDropRate();
                break;
            case Goods.BoatManPacket:
                BuyBoatManPacket();
                break;
            case Goods.ResearchPacket:
                BuyResearchPacket();
                break;
            case Goods.BasePacket:
                BuyBasePacket();
                break;
            // Decided by a method and not by a constant, hence the guard. An id that matches no
            // case has no effect at all.
            case var _ when Goods.IsLocalTyrant(goodsId):
                BuyLocalTyrant();
                Cloud.RefreshBattlePassData();
                break;
        }
    }

    public void BuyAdvanceDropRate()
    {
        // The flag writes itself to the preferences, so no save of the game data is needed here.
        if (Cloud.Privileges.AdvanceDropRate.Grant())
        {
            Announce(Goods.AdvanceDropRate);
        }
    }

    /// <summary>
    /// The packs are applied even when the flag is already owned, so that each call fills in
    /// whatever the current game data still lacks.
    /// </summary>
    public void BuyLocalTyrant()
    {
        BuyBasePacket();
        BuyBoatManPacket();
        BuyResearchPacket();
        if (Cloud.Privileges.LocalTyrant.Grant())
        {
            Announce(Goods.LocalTyrant);
        }

        // Left out during a run; a later call made outside one catches up.
        if (!GameManager.Instance.isPlayingGame)
        {
            GameDataStorage.Instance.CatchUpWithPrivilege();
        }
    }

    public void BuyBasePacket()
    {
        var isRaised = false;
        foreach (var facility in AllBut(FacilityType.none))
        {
            // The operator |= evaluates Raise every time. With a short-circuiting || the loop
            // would stop raising facilities after the first success.
            isRaised |= Raise(facility, BasePacketLevel);
        }

        if (isRaised)
        {
            AnnounceAndSave(Goods.BasePacket);
        }
    }

    public void BuyBoatManPacket()
    {
        // Crew members are added and not topped up to a level, so only this flag prevents a second
        // set.
        if (Storage.specialData.isGotBoatManPacket)
        {
            return;
        }

        // After the base pack housing stands at 6 or more, so here it gains at most one level;
        // bought alone, the pack lifts it from 4 to 7 in three steps.
        Raise(FacilityType.housing, PacketFacilityLevel);
        foreach (var profession in AllBut(ProfessionType.none))
        {
            Storage.AddNewHeroData(MakeEliteCrew(profession));
        }

        // Set before saving, so that the flag and the new crew are stored together. Otherwise a
        // reload could hand out the crew again.
        Storage.specialData.isGotBoatManPacket = true;
        AnnounceAndSave(Goods.BoatManPacket);
    }

    public void BuyResearchPacket()
    {
        var isRaised = Raise(FacilityType.researchCenter, PacketFacilityLevel);
        foreach (var technology in ResearchData.Technologies)
        {
            // Technologies already at level 6 or above keep their level.
            if (Storage.researchData.GetTechnologyLevel(technology) < PacketTechnologyLevel)
            {
                Storage.researchData.SetTechnologyLevel(technology, PacketTechnologyLevel);
                isRaised = true;
            }
        }

        if (isRaised)
        {
            AnnounceAndSave(Goods.ResearchPacket);
        }
    }

    private static IEnumerable<T> AllBut<T>(T excluded)
        where T : struct, Enum => Enum.GetValues<T>().Except([excluded]);

    private static bool Raise(FacilityType facility, int level)
    {
        // For a target of 6, a facility at level 4 is missing 2 and gets two upgrades. One at
        // level 8 gives -2, so the loop does not run and the result is false.
        var missing = level - Storage.facilityData.GetFacilityLevel(facility);
        for (var i = 0; i < missing; i++)
        {
            Storage.LevelUpFacilityWithoutCheck(facility);
        }

        return missing > 0;
    }

    /// <summary>
    /// Makes a crew member with a random name and three genes of level 6. Each gene is drawn
    /// independently from those effective for the profession, so the same type can come up more
    /// than once.
    /// </summary>
    private static HeroData MakeEliteCrew(ProfessionType profession)
    {
        var crew = new HeroData { professionType = profession, geneSlotCount = PacketGeneCount };
        crew.RandomName();
        var genes = HeroConfig.GetEffectiveGeneTypes(profession);
        for (var i = 0; i < PacketGeneCount; i++)
        {
            crew.geneSlots.Add(new GeneSlot { geneType = genes[Rng.Range(0, genes.Count)], level = PacketGeneLevel });
        }

        return crew;
    }

    private static void Announce(int goodsId) => Feedback.Current.Toast($"获得{Goods.NameOf(goodsId)}");

    /// <summary>
    /// For goods whose effect lies in the saved game data. Those kept by the backend or in the
    /// preferences use Announce alone.
    /// </summary>
    private static void AnnounceAndSave(int goodsId)
    {
        Announce(goodsId);
        Storage.SaveAllData();
    }
}
