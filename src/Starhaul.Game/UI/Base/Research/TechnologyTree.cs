/*
 * Shows one technology as a heading with its current equipment and level, above a row of steps for
 * the levels that can be researched. RenderTechnologyTree reads the saved record, adds the steps
 * the row still lacks and renders each from a Step that StepOf builds. It changes no research
 * data, so it can be called again whenever the record has changed.
 */
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

/// <summary>One technology: the equipment that each of its levels lets the player craft.</summary>
public sealed class TechnologyTree : Card
{
    /// <summary>
    /// The track starts at level 2, so the step at index 0 stands for level 2 and index 3 for level
    /// 5.
    /// </summary>
    private const int FirstResearchedLevel = 2;

    private readonly Picture bestPiece = new Picture().Sized(110);
    private readonly Label technologyName = Texts.Title();
    private readonly Label levelText = Texts.Heading().AtSize(46).Colored(Theme.Amber);
    private readonly Row steps = new(gap: 10);

    public TechnologyTree() : base(gap: 10)
    {
        Padding = new Edges(20, 14, 20, 10);
        Add(new Row(gap: 20) { bestPiece, technologyName, levelText }.Inset(14, 0, 0, 0));
        Add(steps);
    }

    private static ResearchData Research => LocalStorage.Instance.researchData;

    public void RenderTechnologyTree(TechnologyType technologyType)
    {
        var level = Research.GetTechnologyLevel(technologyType);
        var best = DataConfigManager.Instance.GetResearchItemConfig(technologyType, level);
        bestPiece.Sprite = AssetManager.Instance.GetItemIconSprite(best?.assetName ?? "");
        technologyName.Text = technologyType.GetDescription();
        levelText.Text = $"Lv{level}";
        // Adds steps until the last one stands for the limit: a limit of 6 gives the five levels 2
        // to 6. Rendering again with the same limit adds none.
        while (FirstResearchedLevel + steps.Children.Count <= ResearchData.GetTechnologyLevelLimit(technologyType))
            steps.Add(new TechnologyStep());
        foreach (var (index, step) in steps.OfType<TechnologyStep>().Index())
            step.Render(StepOf(technologyType, FirstResearchedLevel + index));
    }

    private static Step StepOf(TechnologyType technologyType, int quality)
    {
        // At level 3, steps 2 and 3 are done, 4 is current and the ones above it are locked.
        var state = Step.StateOf(quality, Research.GetTechnologyLevel(technologyType));
        var item = DataConfigManager.Instance.GetResearchItemConfig(technologyType, quality);
        // The need is looked up under the level before, because that is where its points are
        // gathered: step 4 is reached by filling level 3. The saved points count only for the
        // current step; the others show full or empty.
        var progress = StepProgress.Towards(
            state, Research.GetTechnologyValue(technologyType), ResearchData.GetTechnologyLevelUpNeedValue(quality - 1));
        var text = "可制造\n".Colored(Theme.SecondaryText) + item?.itemName;
        return new Step(AssetManager.Instance.GetItemIconSprite(item?.assetName ?? ""), quality, text, state)
        {
            Progress = progress,
            ProgressText = "已研究" + NumberFormat.Percent(progress.Fraction),
        };
    }
}
