/*
 * Sells new crew members from a fixed list of templates. The constructor turns each template into
 * a tile with its own recruit button, so the offers are built once and reused whenever the dialog
 * is shown. RenderBuyHeroDialog only sets what happens on exit. A click passes the template to
 * TryRecruitHero, and success closes the dialog.
 */
using Starhaul.Game.Config;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

/// <summary>One applicant of each profession, all at the same price. It closes after one is hired.</summary>
public sealed class BuyHeroDialog : Dialog
{
    public BuyHeroDialog() : base("招募船员", width: 1380) => Body.Add(RenderHeroGoodsItemContent());

    /// <summary>
    /// Overwrites the action of the previous opening; null removes it.
    /// </summary>
    public void RenderBuyHeroDialog(Action? onExit) => ExitAction = onExit;

    /// <summary>
    /// Pairs each profession with a gene for it. A profession missing here cannot be hired in this
    /// dialog, even though AddHeroUI would list it.
    /// </summary>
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

    /// <summary>
    /// A newcomer starts with one open slot, already holding a gene of the lowest level. No name or
    /// id is set here.
    /// </summary>
    private static HeroData Template(ProfessionType profession, GeneType gene) => new()
    {
        professionType = profession,
        geneSlotCount = 1,
        geneSlots = [new GeneSlot { geneType = gene, level = GeneSupplies.LowestLevel }],
    };

    private Grid RenderHeroGoodsItemContent()
    {
        var heroGoodsItemContent = new Grid(columns: 2, gap: 18);
        foreach (var template in GetHeroGoodsItemList())
            heroGoodsItemContent.Add(Offer(template));

        // Seven offers leave the eighth place to the balance.
        heroGoodsItemContent.Add(new Column(Theme.Gap, Justify.Center)
        {
            Texts.Hint("每名新船员\n都自带一个有效基因").Centered(),
            new EnergyCoin().At(Anchor.Center),
        });
        return heroGoodsItemContent;
    }

    private HeroTile Offer(HeroData template)
    {
        // Half the dialog is narrow: a smaller figure lets the longest line and the price keep their size.
        var row = new HeroTile(cardWidth: 224);
        var profession = template.professionType;
        // The bonus is worked out from the template itself, its starting gene included, and is
        // written without a sign.
        var property = NumberFormat.Percent(template.GetPropertyValue()) + HeroConfig.GetProfessionPropertyName(profession);
        row.Render(template, profession.GetDescription(), HeroConfig.GetProfessionAbilityDescription(profession), property);

        var price = new PriceTag(fontSize: 42);
        price.Show(CrewRules.RecruitPrice);
        // The button gets its handler here because HeroTile leaves its action to the user of the
        // tile. The lambda holds this offer's own template.
        row.Button.Content.Add(price);
        (row.Button.Name, row.Button.Text, row.Button.Clicked) = ("RecruitBtn", "招募", () => OnClickRecruitBtn(template));
        return row;
    }

    private void OnClickRecruitBtn(HeroData heroData)
    {
        // On failure the dialog stays open and shows no success tip, so the player can choose
        // again.
        if (!GameDataStorage.Instance.TryRecruitHero(heroData))
            return;
        UIManager.Instance.ShowUpTip("购买成功");
        Hide();
    }
}
