/*
 * Shows which technology a parse has advanced and by how much, by comparing the record from before
 * the parse with the current one in local storage. Opening it and every re-roll go through
 * RenderParseDataDialog, which stores its arguments for the next re-roll, writes the text and
 * starts the bar's animation. A re-roll, free or after an ad, parses again from the same earlier
 * record and renders the new technology. Confirming enters the research stage.
 */
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.Online;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

/// <summary>Where the points of a parsed data item went, and the chance to send them elsewhere.</summary>
public sealed class ParseDataDialog : Dialog
{
    private const float FillSeconds = 0.5f;

    private readonly Picture researchIcon = new Picture().Sized(420).Padded(30);
    private readonly GainBar bar = new();
    private readonly Label contentText = Texts.Body().Centered().Tall(300);
    private readonly RerollControl reroll;
    /// <summary>
    /// The record as it stood before the parse. It is both the base for the gain shown and the
    /// starting point of each re-roll, so it must not be the object that the parse changes.
    /// </summary>
    private ResearchData originalResearchData = new();
    private TechnologyType technologyType;
    private int dataLevel;
    private int freeAdCount;
    private Routine? filling;

    public ParseDataDialog() : base("解析结果")
    {
        ExitButton.Hide();
        Body.Add(researchIcon);
        Body.Add(bar.Tall(48).Inset(new Edges(80, 10)));
        Body.Add(contentText);
        Body.Add(reroll = new RerollControl(OnClickReParseDataBtn, OnClickWatchAdReparseDataBtn, OnClickConfirmBtn));
    }

    public void RenderParseDataDialog(
        int dataLevel, ResearchData originalResearchData, int freeAdCount, TechnologyType technologyType)
    {
        (this.dataLevel, this.originalResearchData) = (dataLevel, originalResearchData);
        (this.freeAdCount, this.technologyType) = (freeAdCount, technologyType);

        // ProgressIn reads the technologyType field, so the fields must be assigned before this
        // line.
        var (oldLevel, oldPoints) = ProgressIn(originalResearchData);
        var (level, points) = ProgressIn(LocalStorage.Instance.researchData);
        // Points restart with each level, so the needs of the completed levels are added back.
        // From 80 points at level 2 with a need of 100 to 30 points at level 3, the gain is 30 -
        // 80 + 100 = 50. Without a new level the range is empty and the difference stands alone; a
        // level below the old one would make Range throw.
        var gained = points - oldPoints
            + Enumerable.Range(oldLevel, level - oldLevel).Sum(ResearchData.GetTechnologyLevelUpNeedValue);
        // A float, so that the divisions below keep their fractions. The percentage and the bar
        // are measured against the old level's need even when that level was completed.
        float need = ResearchData.GetTechnologyLevelUpNeedValue(oldLevel);
        var item = DataConfigManager.Instance.GetResearchItemConfig(technologyType, oldLevel + 1);

        researchIcon.Sprite = AssetManager.Instance.GetItemIconSprite(item?.assetName ?? "");
        researchIcon.Background = Plate.Washed(AssetManager.Instance.GetQualityColor(oldLevel + 1));
        contentText.FontSize = level > oldLevel ? 54 : 64;
        contentText.Text = $"获得{gained}点{technologyType.GetDescription()}研究进度。\n" + (level > oldLevel
            ? $"完成{item?.ColoredName}的研究。\n" + DescribeSurplus(level, points)
            : $"推进{NumberFormat.Percent(gained / need)}的{item?.ColoredName}制造。");
        reroll.Show(freeAdCount);
        // A re-roll can come while the bar is still filling; the old routine is stopped so that
        // two do not move the same bar.
        filling?.Stop();
        filling = StartRoutine(Fill(oldPoints / need, gained / need));
    }

    private static void OnClickConfirmBtn() => GameManager.Instance.EnterGameStage(GameState.research);

    private (int Level, int Points) ProgressIn(ResearchData research) =>
        (research.GetTechnologyLevel(technologyType), research.GetTechnologyValue(technologyType));

    /// <summary>
    /// Points left after a level-up count towards the next level, unless the technology is at its
    /// limit, where the text calls them void.
    /// </summary>
    private string DescribeSurplus(int level, int points) => level < ResearchData.GetTechnologyLevelLimit(technologyType)
        ? $"溢出的{points}点补充至下级研究。"
        : "已满级，溢出点数无效。";

    private IEnumerator<Wait> Fill(float before, float gain)
    {
        // The bar ends full when the gain completes the level: 0.8 before and 0.5 gained would be
        // 1.3 and stops at 1.
        var after = Math.Min(1, before + gain);
        yield return Wait.Tween(FillSeconds, t => bar.ShowGain(before, float.Lerp(before, after, Ease.Out(t))));
    }

    private void OnClickReParseDataBtn()
    {
        // Only the free re-roll uses up the count; the ad's path calls ReParseData directly and
        // leaves it as it is.
        freeAdCount--;
        ReParseData();
    }

    private void OnClickWatchAdReparseDataBtn() => AdManager.Instance.ShowRewardAd(ReParseData);

    private void ReParseData()
    {
        var newType = GameDataStorage.Instance.ReParseData(dataLevel, originalResearchData, technologyType);
        // The same type coming back means there was no other technology to switch to, so the
        // player gets a tip along with the repeated result.
        if (newType == technologyType)
            UIManager.Instance.ShowUpTip("没有其他研究路线可切换");
        RenderParseDataDialog(dataLevel, originalResearchData, freeAdCount, newType);
    }

    /// <summary>What there was before, over what there is now.</summary>
    private sealed class GainBar() : Bar(Theme.Amber)
    {
        private float lastFill;

        public void ShowGain(float before, float after) => (lastFill, Fraction) = (Math.Clamp(before, 0, 1), after);

        protected override void Draw(Painter painter)
        {
            base.Draw(painter);
            var inside = LocalRect.Shrink(3);
            // The earlier share is painted over the full bar, so the part that stays in the base
            // colour is the gain.
            painter.FillRect(inside with { Width = inside.Width * lastFill }, Theme.Accent, radius: 3);
        }
    }
}
