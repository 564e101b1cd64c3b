/*
 * Shows one crew member with gene slots and action buttons, and passes the clicks on to a
 * BoatManPanel. The constructor builds the controls once; Render fills them and stores the panel
 * and the member. The click handlers read those two at the time of the click, so a row rendered
 * for another member acts on that one without being wired again. Render must therefore run before
 * a click.
 */
using Starhaul.Game.Config;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

/// <summary>One member on the crew screen: who they are, their three gene slots, and what can be done with them.</summary>
public sealed class HeroUI : Row
{
    /// <summary>
    /// This many slots are drawn for every member; those beyond the member's geneSlotCount appear
    /// closed.
    /// </summary>
    private const int GeneSlots = 3;

    private readonly HeroCard card = new(width: 440);
    private readonly Label heroName = Texts.Heading().Verbatim();
    private readonly Label profession = Texts.Heading().AtSize(46).Colored(Theme.Amber);
    private readonly Label ability = Texts.Hint().OneLine();
    private readonly Label effectiveGene = Texts.Hint().OneLine().Colored(Theme.Accent);
    private readonly List<HeroGeneUI> genes = [];
    private BoatManPanel panel = null!;

    public HeroUI() : base(Theme.Gap)
    {
        var details = new Column(gap: 10)
        {
            new Row(gap: 16) { heroName.Grow(), profession },
            new Row(gap: 16) { ability.Grow(), new Glyph("gene", 44), effectiveGene },
            new Spacer(),
        };
        foreach (var index in Enumerable.Range(0, GeneSlots))
        {
            // Each pass of the loop has its own index, so every handler keeps the number of its
            // slot.
            genes.Add(new HeroGeneUI(height: 114) { Clicked = () => panel.OnClickHeroGeneSlotBtn(Hero, index) });
            details.Add(genes[index].Named($"Gene{index + 1}"));
        }

        details.Add(new Row(gap: 12)
        {
            new Button("改名", () => panel.OnClickRenameBtn(Hero)) { ShowsAdMark = true }.Compact().Grow(),
            new Button("外观", () => panel.OnClickEidtAppearanceBtn(Hero)) { ShowsAdMark = true }.Compact().Grow(),
            new Button("解雇", () => panel.OnClickDismissalBtn(Hero), ButtonStyle.Quiet, "trash").Compact().Grow(),
        }.Inset(0, 6, 0, 0));
        this.On(Plate.Card).Padded(24, 24);
        Add(card);
        Add(details.Grow());
    }

    /// <summary>
    /// Null until the first Render, despite its type.
    /// </summary>
    public HeroData Hero { get; private set; } = null!;

    /// <param name="owner">Takes the clicks.</param>
    /// <param name="heroData">The member.</param>
    /// <param name="selectedSlot">The member's chosen gene slot, if one of theirs is chosen.</param>
    public void Render(BoatManPanel owner, HeroData heroData, int? selectedSlot)
    {
        (panel, Hero) = (owner, heroData);
        card.Render(heroData);
        heroName.Text = "姓名：" + heroData.heroName;
        profession.Text = heroData.professionType.GetDescription();
        ability.Text = HeroConfig.GetProfessionAbilityDescription(heroData.professionType);
        effectiveGene.Text =
            string.Join("、", HeroConfig.GetEffectiveGeneTypes(heroData.professionType).Select(gene => gene.GetDescription()));
        // Comparing with a null selectedSlot is false for every index, so no slot is marked when
        // the choice lies with another member.
        foreach (var (index, gene) in genes.Index())
            gene.RenderHeroGeneUI(heroData, index, isSelected: index == selectedSlot);
    }
}
