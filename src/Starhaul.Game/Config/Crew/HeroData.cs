using System.Text.Json.Serialization;

namespace Starhaul.Game.Config;

/// <summary>One crew member.</summary>
public sealed class HeroData
{
    public int heroId;
    public string heroName = "";
    public ProfessionType professionType;

    /// <summary>How many of <see cref="geneSlots"/> are open.</summary>
    public int geneSlotCount;

    public List<GeneSlot> geneSlots = [];
    public int skinColorIndex;
    public int hairIndex;
    public int faceIndex;
    public int eyeIndex;

    /// <summary>True for a man.</summary>
    public bool sex;

    public HeroData()
    {
    }

    public HeroData(HeroData other) => Copy(other);

    /// <summary>The level of the member's best gene.</summary>
    [JsonPropertyOrder(1)]
    public int Quality => geneSlots.Select(slot => slot.level).DefaultIfEmpty().Max();

    /// <summary>Takes over the other's identity and genes; the appearance stays as it is.</summary>
    public void Copy(HeroData other)
    {
        heroId = other.heroId;
        heroName = other.heroName;
        professionType = other.professionType;
        geneSlotCount = other.geneSlotCount;
        geneSlots = [.. other.geneSlots.Take(other.geneSlotCount).Select(slot => new GeneSlot(slot))];
    }

    public void RandomName() => heroName = "船员" + DataConfigManager.Instance.GetRandomLastName();

    /// <summary>The bonus that the member gives, as a fraction. Only genes that suit the profession count.</summary>
    public float GetPropertyValue() => geneSlots
        .Take(geneSlotCount)
        .Where(slot => HeroConfig.IsGeneEffective(slot.geneType, professionType))
        .Aggregate(0f, (sum, slot) => sum + HeroConfig.GetProfessGeneEffectValue(professionType, slot.level));
}
