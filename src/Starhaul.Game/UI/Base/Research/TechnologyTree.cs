using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

/// <summary>One technology: the equipment that each of its levels lets the player craft.</summary>
public sealed class TechnologyTree : Card
{
    private const int FirstResearchedLevel = 2;

    private readonly Label technologyName = Texts.Heading();
    private readonly Label levelText = Texts.Heading().AtSize(46);
    private readonly StepTrack track = new(pictureSize: 84);

    public TechnologyTree() : base(gap: 10)
    {
        Padding = new Edges(20, 22);
        Add(new Row { technologyName.Grow(), levelText }.Padded(16, 0));
        Add(track);
    }

    private static ResearchData Research => LocalStorage.Instance.researchData;

    public void RenderTechnologyTree(TechnologyType technologyType)
    {
        var level = Research.GetTechnologyLevel(technologyType);
        var levels = Enumerable.Range(FirstResearchedLevel, ResearchData.GetTechnologyLevelLimit(technologyType) - 1);
        technologyName.Text = technologyType.GetDescription();
        levelText.Text = StringSetting.SetStringColorByQuality($"Lv{level}", level);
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
