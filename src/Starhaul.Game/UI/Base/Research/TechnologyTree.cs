using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

/// <summary>One technology: the equipment that each of its levels lets the player craft.</summary>
public sealed class TechnologyTree : Card
{
    private const int FirstResearchedLevel = 2;

    private readonly Picture bestPiece = new Picture().Sized(220).Padded(10);
    private readonly Label technologyName = Texts.Title();
    private readonly Label levelText = Texts.Heading().AtSize(46).Colored(Theme.Amber);
    private readonly StepTrack track = new(pictureSize: 84);

    public TechnologyTree() : base(gap: 0)
    {
        Padding = new Edges(20, 22);
        Add(new Row(gap: 30) { bestPiece, new Column(gap: 4, Justify.Center) { technologyName, levelText } });
        Add(track);
    }

    private static ResearchData Research => LocalStorage.Instance.researchData;

    public void RenderTechnologyTree(TechnologyType technologyType)
    {
        var level = Research.GetTechnologyLevel(technologyType);
        var levels = Enumerable.Range(FirstResearchedLevel, ResearchData.GetTechnologyLevelLimit(technologyType) - 1);
        var best = DataConfigManager.Instance.GetResearchItemConfig(technologyType, level);
        bestPiece.Sprite = AssetManager.Instance.GetItemIconSprite(best?.assetName ?? "");
        bestPiece.Background = Plate.Washed(AssetManager.Instance.GetQualityColor(level));
        technologyName.Text = technologyType.GetDescription();
        levelText.Text = $"Lv{level}";
        track.Show(levels.Select(quality => StepOf(technologyType, quality, Step.StateOf(quality, level))));
    }

    private static Step StepOf(TechnologyType technologyType, int quality, StepState state)
    {
        var item = DataConfigManager.Instance.GetResearchItemConfig(technologyType, quality);
        var progress = StepProgress.Towards(
            state, Research.GetTechnologyValue(technologyType), ResearchData.GetTechnologyLevelUpNeedValue(quality - 1));
        return new Step(AssetManager.Instance.GetItemIconSprite(item?.assetName ?? ""), quality, "可制造" + item?.itemName, state)
        {
            Progress = progress,
            ProgressText = "已研究" + NumberFormat.Percent(progress.Fraction),
        };
    }
}
