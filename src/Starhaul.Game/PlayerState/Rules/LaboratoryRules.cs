/*
 * Runs two chance-based upgrades paid from the warehouse: research value for a drawn technology,
 * and a new gene or an extra gene slot for a crew member. ParseData and RemouldHeroGene look up
 * the stock first, remove items only once nothing can stop them, then change the records and save.
 * ReParseData takes no item; it relies on the caller for the research as it stood before the
 * earlier parse. Technologies and genes are both drawn through Draw, which yields null when no
 * choice is allowed.
 */
using Starhaul.Game.Config;

namespace Starhaul.Game.PlayerState;

/// <summary>Parsing data into research, and remoulding a crew member's genes.</summary>
public static class LaboratoryRules
{
    /// <summary>The most gene slots that a crew member can have: a mutation adds one to a member with two at most.</summary>
    public const int MostGeneSlots = MaxSlotsThatCanMutate + 1;

    private const int MaxSlotsThatCanMutate = 2;

    private static LocalStorage Records => LocalStorage.Instance;

    private static DataConfigManager Tables => DataConfigManager.Instance;

    extension(GameDataStorage game)
    {
        /// <summary>Spends a data item on a random technology and names it; with none left to grow, the item is kept.</summary>
        public TechnologyType ParseData(int dataLevel)
        {
            // Stock is checked first, so a shortage shows its tip, while having no technology left
            // to grow returns none without one.
            if (FindInStock(game, Tables.GetDataItemConfig(dataLevel), "库存不足") is not { } data
                || DrawTechnology(TechnologyType.none) is not { } technology)
            {
                return TechnologyType.none;
            }

            game.warehouseItemGridEntity.RemoveFirstFoundItem(data.itemId);
            Records.researchData.AddResearchValue(technology, ResearchData.GetDataParseValue(dataLevel));
            Records.SaveAllData();
            return technology;
        }

        /// <summary>Repeats a parse from the research as it was before, for another technology if there is one.</summary>
        public TechnologyType ReParseData(int dataLevel, ResearchData originalResearchData, TechnologyType banTechnologyType)
        {
            // The draw comes before the research is put back, so when nothing else can grow, the
            // earlier parse stands untouched.
            if (DrawTechnology(banTechnologyType) is not { } technology)
            {
                return banTechnologyType;
            }

            // Replacing the whole record drops what the earlier parse added; otherwise both
            // results would count.
            Records.researchData = new ResearchData(originalResearchData);
            Records.researchData.AddResearchValue(technology, ResearchData.GetDataParseValue(dataLevel));
            Records.SaveResearchData();
            return technology;
        }

        /// <summary>Gives a gene slot a random gene of that level or, by chance, grows a new slot instead.</summary>
        public GeneRemouldData RemouldHeroGene(
            HeroData heroData, int geneIndex, int geneLevel, bool isConsumeGene, bool isConsumeVirus, GeneType banGeneType)
        {
            // Null means either "not asked for" or "not in stock", so the flag has to be tested
            // along with it.
            var gene = isConsumeGene ? FindInStock(game, Tables.GetGeneItemConfig(geneLevel), "基因库存不足") : null;
            if (isConsumeGene && gene is null)
            {
                return new GeneRemouldData();
            }

            // Looked up before anything is removed, so a missing virus does not cost the player
            // the gene.
            var virus = isConsumeVirus ? FindInStock(game, Tables.GetVirusItemConfig(geneLevel), "病毒库存不足") : null;
            if (isConsumeVirus && virus is null)
            {
                return new GeneRemouldData();
            }

            foreach (var item in new[] { gene, virus }.OfType<ItemConfig>())
            {
                game.warehouseItemGridEntity.RemoveFirstFoundItem(item.itemId);
            }

            // A member with three slots never mutates. With two slots and a level 6 gene the
            // chance is 0.35; on success geneIndex and banGeneType play no part, and the items are
            // spent either way.
            var mutates = heroData.geneSlotCount <= MaxSlotsThatCanMutate && Rng.Value < GetMutationChance(geneLevel);
            var result = mutates ? Mutate(heroData) : Remould(heroData, geneIndex, geneLevel, banGeneType);
            Records.SaveAllData();
            return result;
        }
    }

    /// <summary>
    /// Levels outside 2 to 6 give 0, which rules a mutation out.
    /// </summary>
    private static float GetMutationChance(int geneLevel) => geneLevel switch
    {
        2 => 0.003f,
        3 => 0.008f,
        4 => 0.03f,
        5 => 0.1f,
        6 => 0.35f,
        _ => 0,
    };

    private static ItemConfig? FindInStock(GameDataStorage game, ItemConfig? item, string shortageTip)
    {
        if (item is not null && game.warehouseItemGridEntity.GetItemCount(item.itemId) > 0)
        {
            return item;
        }

        Feedback.Current.Toast(shortageTip);
        return null;
    }

    private static TechnologyType? DrawTechnology(TechnologyType banned) => Draw<TechnologyType>(technology =>
        technology != banned
        && Records.researchData.GetTechnologyLevel(technology) < ResearchData.GetTechnologyLevelLimit(technology));

    /// <summary>
    /// The struct constraint makes T? a real nullable, so "nothing allowed" stays distinct from
    /// every enum member.
    /// </summary>
    private static T? Draw<T>(Func<T, bool> isAllowed)
        where T : struct, Enum
    {
        var choices = Enum.GetValues<T>().Where(isAllowed).ToList();
        return choices.Count == 0 ? null : choices[Rng.Range(0, choices.Count)];
    }

    /// <summary>
    /// The count is raised before filling, so FillSlots sees the gap: a member with two slots goes
    /// to a count of 3 and gains one blank slot.
    /// </summary>
    private static GeneRemouldData Mutate(HeroData hero)
    {
        Feedback.Current.Toast("基因突变");
        hero.geneSlotCount++;
        FillSlots(hero);
        return new GeneRemouldData { geneRemouldType = GeneRemouldType.geneMutation };
    }

    /// <summary>
    /// Slots are filled first so that any geneIndex below geneSlotCount exists. The slot is
    /// overwritten in place, so its old effective level must be read beforehand. Replacing an
    /// effective level 3 gene with an ineffective level 5 one gives 0 - 3, a harmful remould.
    /// </summary>
    private static GeneRemouldData Remould(HeroData hero, int geneIndex, int geneLevel, GeneType banned)
    {
        FillSlots(hero);
        var slot = hero.geneSlots[geneIndex];
        var before = EffectiveLevel(hero, slot);
        // Relies on at least one gene type being left besides none and the banned one; a null draw
        // would throw here.
        slot.geneType = Draw<GeneType>(type => type != GeneType.none && type != banned)!.Value;
        slot.level = geneLevel;
        return new GeneRemouldData
        {
            newGeneType = slot.geneType,
            geneRemouldType = (EffectiveLevel(hero, slot) - before) switch
            {
                > 0 => GeneRemouldType.beneficialRemould,
                < 0 => GeneRemouldType.harmfulRemould,
                0 => GeneRemouldType.invalidRemould,
            },
        };
    }

    /// <summary>
    /// A gene that does not suit the profession counts as 0 whatever its level, so swapping one
    /// such gene for another is an invalid remould.
    /// </summary>
    private static int EffectiveLevel(HeroData hero, GeneSlot slot) =>
        HeroConfig.IsGeneEffective(slot.geneType, hero.professionType) ? slot.level : 0;

    /// <summary>
    /// Only ever adds, so existing genes keep their index.
    /// </summary>
    private static void FillSlots(HeroData hero)
    {
        while (hero.geneSlots.Count < hero.geneSlotCount)
        {
            hero.geneSlots.Add(new GeneSlot());
        }
    }
}
