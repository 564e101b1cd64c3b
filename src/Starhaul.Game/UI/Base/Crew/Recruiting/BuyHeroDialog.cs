using Starhaul.Game.Config;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

/// <summary>One applicant of each profession, all at the same price. It closes after one is hired.</summary>
public sealed class BuyHeroDialog : Dialog
{
    private readonly PooledList<HeroTile> heroGoodsItemContent = new(columns: 2);
    private Action? onExit;

    public BuyHeroDialog() : base("招募船员", width: 1380)
    {
        Body.Add(new Row(Theme.Gap) { Texts.Hint("每名新船员都自带一个有效基因").Grow(), new EnergyCoin() });
        Body.Add(heroGoodsItemContent);
        heroGoodsItemContent.Show(GetHeroGoodsItemList(), RenderOffer);
    }

    public void RenderBuyHeroDialog(Action? onExit) => this.onExit = onExit;

    protected override void OnDisable()
    {
        var exit = onExit;
        onExit = null;
        exit?.Invoke();
    }

    private static HeroData[] GetHeroGoodsItemList() =>
    [
        Template(ProfessionType.weaponOperator, GeneType.operation),
        Template(ProfessionType.shipDriver, GeneType.operation),
        Template(ProfessionType.skillOperator, GeneType.intelligence),
        Template(ProfessionType.shipRepairer, GeneType.physicalFitness),
        Template(ProfessionType.groundExplorer, GeneType.adaptability),
        Template(ProfessionType.equipmentMaintainer, GeneType.adaptability),
        Template(ProfessionType.captain, GeneType.rationality),
    ];

    private static HeroData Template(ProfessionType profession, GeneType gene) => new()
    {
        professionType = profession,
        geneSlotCount = 1,
        geneSlots = [new GeneSlot { geneType = gene, level = GeneSupplies.LowestLevel }],
    };

    private void RenderOffer(HeroTile row, HeroData template)
    {
        var profession = template.professionType;
        var property = NumberFormat.Percent(template.GetPropertyValue()) + HeroConfig.GetProfessionPropertyName(profession);
        row.Render(template, profession.GetDescription(), HeroConfig.GetProfessionAbilityDescription(profession), property);

        var price = new PriceTag(fontSize: 42);
        price.Show(CrewRules.RecruitPrice);
        row.Button.Content.Add(price);
        (row.Button.Name, row.Button.Text, row.Button.Clicked) = ("RecruitBtn", "招募", () => OnClickRecruitBtn(template));
    }

    private void OnClickRecruitBtn(HeroData heroData)
    {
        if (!GameDataStorage.Instance.TryRecruitHero(heroData))
            return;
        UIManager.Instance.ShowUpTip("购买成功");
        Hide();
    }
}
