/*
 * Shows the result of a remould beside the member's earlier state and lets the player accept it or
 * roll again. RenderParseGeneDialog must come first, as it stores the outcome, the old state and
 * the slot that the buttons work on. A reroll puts the member back to the old state, remoulds
 * again and renders through the same method. Confirming reports a new gene to the tasks and
 * returns to the crew stage.
 */
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.Online;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

/// <summary>A gene slot before and after a remould, which is already saved. The player keeps it or rolls again.</summary>
public sealed class ParseGeneDialog : Dialog
{
    private readonly HeroCard card = new(width: 520);
    private readonly Label contentText = Texts.Body().Centered().Verbatim();
    private readonly Label remoduleTypeText = Texts.Title();
    private readonly HeroGeneUI oldGeneUI = new(height: 160) { IgnoresPointer = true };
    private readonly HeroGeneUI newGeneUI = new(height: 160) { IgnoresPointer = true };
    private readonly RerollControl rerollControl;
    private GeneRemouldData geneRemouldData = new();
    private HeroData oldHeroData = new();
    private int geneIndex;
    private int geneLevel;
    private int freeAdCount;

    public ParseGeneDialog() : base("基因改造", width: 1180)
    {
        // Without the exit button, the dialog is left through the confirm handler.
        ExitButton.Hide();
        Body.Add(card);
        Body.Add(contentText);
        Body.Add(new Row(Theme.Gap) { Texts.Hint("改造前"), oldGeneUI.Grow() });
        Body.Add(new Row(gap: 20, Justify.Center) { new Glyph("down"), remoduleTypeText, new Glyph("down") });
        Body.Add(new Row(Theme.Gap) { Texts.Hint("改造后"), newGeneUI.Grow() });
        Body.Add(rerollControl = new RerollControl(OnClickReParseGeneBtn, OnClickWatchAdReparseGeneBtn, OnClickConfirmBtn));
    }

    /// <summary>
    /// Looks the live member up by id at each read, because oldHeroData holds the state before the
    /// remould. First throws if no member has that id.
    /// </summary>
    private HeroData Hero => LocalStorage.Instance.heroDatas.First(hero => hero.heroId == oldHeroData.heroId);

    private bool IsMutation => geneRemouldData.geneRemouldType == GeneRemouldType.geneMutation;

    public void RenderParseGeneDialog(
        GeneRemouldData geneRemouldData, HeroData oldHeroData, int geneIndex, int geneLevel, int freeAdCount)
    {
        (this.geneRemouldData, this.oldHeroData) = (geneRemouldData, oldHeroData);
        (this.geneIndex, this.geneLevel, this.freeAdCount) = (geneIndex, geneLevel, freeAdCount);
        // A mutation concerns the slot after the last open one, not the one remoulded. With an old
        // geneSlotCount of 1 it shows index 1, which the old state draws as closed.
        var shownSlot = IsMutation ? oldHeroData.geneSlotCount : geneIndex;
        contentText.Text = IsMutation ? "抽出变异基因，可解锁新槽" : $"改造对象：{oldHeroData.heroName}的基因{geneIndex + 1}";
        oldGeneUI.RenderHeroGeneUI(oldHeroData, shownSlot);
        newGeneUI.RenderHeroGeneUI(Hero, shownSlot);
        rerollControl.Show(freeAdCount);

        (remoduleTypeText.Text, remoduleTypeText.Color, var reaction) = geneRemouldData.geneRemouldType switch
        {
            GeneRemouldType.geneMutation or GeneRemouldType.beneficialRemould => ("有益改造", Theme.Health, "talk_xiaolian"),
            GeneRemouldType.harmfulRemould => ("有害改造", Theme.Danger, "talk_shangxin"),
            GeneRemouldType.invalidRemould => ("无效改造", Theme.SecondaryText, "idle"),
            _ => ("", Theme.Text, "idle"),
        };

        // The slot's wash keeps the colour of the gene's level, which may be the green of a good one; the ring says what
        // the remould did.
        newGeneUI.Outline = remoduleTypeText.Text == "" ? null : remoduleTypeText.Color;
        card.Render(Hero);
        // Plays even when the reaction is idle, so that a reroll ends the animation of the last
        // outcome.
        card.Figure.PlayAnimation(reaction, 1);
    }

    private void OnClickReParseGeneBtn()
    {
        // Counts down before the reroll, since ReParseGene passes this field on to the next
        // render.
        freeAdCount--;
        ReParseGene();
    }

    /// <summary>
    /// The reroll is handed over as the ad's reward callback and leaves the free count as it is.
    /// </summary>
    private void OnClickWatchAdReparseGeneBtn() => AdManager.Instance.ShowRewardAd(ReParseGene);

    private void ReParseGene()
    {
        var hero = Hero;
        // Read before Copy overwrites the member: this is the type the last roll left in the slot,
        // and it is banned from the next one.
        var banned = hero.geneSlots[geneIndex].geneType;
        // Restoring the old state makes each reroll start from the same point instead of piling up
        // on the last result.
        hero.Copy(oldHeroData);
        // Gene and virus are not consumed again; the reroll belongs to the remould already made.
        var outcome = GameDataStorage.Instance
            .RemouldHeroGene(hero, geneIndex, geneLevel, isConsumeGene: false, isConsumeVirus: false, banned);
        RenderParseGeneDialog(outcome, oldHeroData, geneIndex, geneLevel, freeAdCount);
    }

    private void OnClickConfirmBtn()
    {
        // An outcome with no new gene gives the tasks nothing to count, so there is nothing
        // further to save.
        if (geneRemouldData.newGeneType != GeneType.none)
        {
            TaskManager.Instance.OnIntegratingGeneIntoHero(Hero.professionType, geneRemouldData.newGeneType, geneLevel);
            LocalStorage.Instance.SaveAllData();
        }

        GameManager.Instance.EnterGameStage(GameState.boatMan);
    }
}
