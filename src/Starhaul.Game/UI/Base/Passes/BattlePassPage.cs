/*
 * Draws a season pass as today's progress, a track of rewards and the next milestone, while a
 * subclass supplies the name, the rewards, the ownership and the request for a reward. Render
 * builds the steps afresh from the cloud's pass data, and runs again on each RecordsChanged while
 * the page is enabled. A claim passes from a tile on the track to Claim, which may refuse it, then
 * to the subclass's RequestReward, and Grant pays out when that calls back.
 */
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.Online;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

/// <summary>What both passes are: the season's progress over a track of rewards, with the next milestone beneath.</summary>
public abstract class BattlePassPage : Column
{
    private const int MilestoneStep = 5;

    private readonly Label levelText = Texts.Title();
    private readonly Label todayExperienceText = Texts.Body().OneLine();
    private readonly Bar todayBar = new(Theme.Accent);
    private readonly StepTrack battlePassContent = new(pictureSize: 150);
    private readonly StepTile stagedBattlePassItemUI = new(pictureSize: 150);
    private readonly SeasonCountdown finalRewardText = new();
    private readonly ScrollView list;
    private bool hasJustOpened;

    protected BattlePassPage(Sprite? emblem, Color color) : base(gap: 18)
    {
        levelText.Color = color;
        Add(Header = new Card(Theme.Gap, Plate.Washed(color))
        {
            new Row(Theme.Gap)
            {
                new Picture(emblem).Sized(230),
                new Column(gap: 16, Justify.Center)
                {
                    new Row { levelText.Grow(), new Button("规则", OnClickRuleBtn, glyph: "info").Compact().Wide(230) },
                    todayExperienceText,
                    todayBar,
                }.Grow(),
            },
        });
        Add(list = new ScrollView { battlePassContent }.Grow());
        Add(new Row(Theme.Gap) { Texts.Heading("阶段奖励").AtSize(46), finalRewardText.Grow() }.Inset(0, 8, 0, 0));
        Add(stagedBattlePassItemUI.Named("stagedBattlePassItemUI"));
    }

    protected static CloudManager Cloud => CloudManager.Instance;

    protected static BattlePassData Pass => Cloud.battlePassData;

    protected Card Header { get; }

    protected abstract string PassName { get; }

    protected abstract List<BattlePassConfig> Rewards { get; }

    protected abstract bool IsOwned { get; }

    protected abstract bool IsRewardGot(int level);

    protected abstract void RequestReward(int level, Action onGranted);

    protected virtual void Render()
    {
        const int Limit = BattlePassData.DailyExperienceLimit;
        // The pass's level is capped for display, so the text does not go beyond the last level.
        levelText.Text = $"{PassName} {Math.Min(Pass.Level, BattlePassData.MaxLevel)}级";
        todayExperienceText.Text = $"本日已获进度{Pass.todayExperience}" + (Pass.todayExperience < Limit ? $"，上限{Limit}" : "，已达上限");
        todayBar.Show(Pass.todayExperience, Limit);
        battlePassContent.Show(Rewards.Select(TrackStep));
        RenderStagedBattlePassItemUI();
    }

    protected override void OnEnable()
    {
        hasJustOpened = true;
        // Paired with the removal in OnDisable, so a hidden page is not redrawn and reopening it
        // does not subscribe twice.
        Cloud.RecordsChanged += Render;
    }

    protected override void OnDisable() => Cloud.RecordsChanged -= Render;

    protected override void Update()
    {
        if (hasJustOpened)
        {
            hasJustOpened = false;
            // Scrolling waits for the first Update after enabling and happens once, so later
            // redraws do not pull the list away from the player. The target is the first reward
            // that can be claimed or is in progress; if there is none, the list stays where it is.
            if (battlePassContent.Tiles.FirstOrDefault(tile => tile.State is StepState.Reached or StepState.Current) is { } next)
            {
                list.ScrollTo(next);
            }
        }
    }

    private static void OnClickRuleBtn() => UIManager.Instance.ShowNoticeDialog(
        "升级规则",
        $"进度有效期为{BattlePassData.SeasonDays}天。当前剩余{SeasonCountdown.SeasonLeft(Pass, TimeHelper.Get13bitTime())}。"
        + "到期前请领取已获得的奖励！战局结束后根据该战局最高星等获得等数量的令牌进度（跳过的星等不计入进度）,撤离成功进度翻倍。",
        "我知道了");

    /// <summary>
    /// Only item rewards need room in the warehouse; the other kinds give an empty dictionary to
    /// the space check.
    /// </summary>
    private static Dictionary<int, int> ItemsOf(BattlePassConfig reward) =>
        reward.battlePassItemType == BattlePassItemType.item ? new() { [reward.correlationId] = reward.count } : [];

    private void RenderStagedBattlePassItemUI()
    {
        // Integer division finds the next multiple of five strictly above the level: 7 gives (1 +
        // 1) * 5 = 10, and 10 gives 15, up to the last level. If no reward is configured there,
        // the tile is not redrawn.
        var level = Math.Min((Pass.Level / MilestoneStep + 1) * MilestoneStep, BattlePassData.MaxLevel);
        if (Rewards.Find(reward => reward.battlePassLevel == level) is { } milestone)
        {
            stagedBattlePassItemUI.Render(RewardStep(milestone));
        }
    }

    private Step RewardStep(BattlePassConfig reward)
    {
        var level = reward.battlePassLevel;
        // A reward already taken stays Done whatever the level. Reached needs both an owned pass
        // and a sufficient level, so without ownership the untaken rewards are Locked.
        var state = IsRewardGot(level) ? StepState.Done : IsOwned && level <= Pass.Level ? StepState.Reached : StepState.Locked;
        var picture = AssetManager.Instance.GetBattlePassItemSprite(reward);
        return new Step(picture, Math.Clamp(reward.battlePassItemLevel, 2, 6), reward.GetBattlePassItemDescription(), state)
        {
            Number = $"{level}",
        };
    }

    private Step TrackStep(BattlePassConfig reward)
    {
        var (level, need) = (reward.battlePassLevel, Pass.GetLevelUpNeedExperience());
        // Progress is counted within one level, each taking the same need, and level 2 starts from
        // zero experience. With a need of 10 and 25 experience, level 4 starts at (4 - 2) * 10 =
        // 20 and stands at 5 of 10. Level 1 has nothing before it and shows no progress.
        var progress = StepProgress.Of(Pass.experience - (level - 2) * need, need);
        var step = RewardStep(reward) with { Progress = level > 1 ? progress : null, OnClaim = () => Claim(reward) };
        // The level being worked towards becomes Current whatever RewardStep chose, so it shows
        // its percentage even when the pass is not owned.
        return level == Pass.Level + 1
            ? step with { State = StepState.Current, ProgressText = $"已完成{NumberFormat.Percent(progress.Fraction)}" }
            : step;
    }

    private void Claim(BattlePassConfig reward)
    {
        // The first reason that applies is the one shown; null lets the claim go on.
        var refusal = GameManager.Instance.isPlayingGame ? "对局中无法领取"
            : !IsOwned ? "未拥有高级令牌"
            : !GameDataStorage.Instance.IsCanGetItemToWarehouse(ItemsOf(reward)) ? "仓库剩余空间不足"
            : null;
        if (refusal == null)
        {
            RequestReward(reward.battlePassLevel, () => Grant(reward));
        }
        else
        {
            UIManager.Instance.ShowUpTip(refusal);
        }
    }

    private static void Grant(BattlePassConfig reward)
    {
        // Items and energy coins are added to the player's records here, while the remaining kinds
        // are read again from the cloud instead of being counted up locally.
        switch (reward.battlePassItemType)
        {
            case BattlePassItemType.item:
                GameDataStorage.Instance.GetItemToWarehouseOrMail(ItemsOf(reward));
                break;
            case BattlePassItemType.energyCoin:
                LocalStorage.Instance.basicInformation.AddEnergyCoin(reward.count);
                break;
            case BattlePassItemType.advancedEnergyCoin:
                Cloud.StartRoutine(Cloud.GetCurrencyData());
                break;
            case BattlePassItemType.safeBox or BattlePassItemType.keyCardCase or BattlePassItemType.freeAdCard:
                Cloud.StartRoutine(Cloud.GetPaidData());
                break;
        }

        AudioManager.Instance.PlayGetRewardSound();
        LocalStorage.Instance.SaveAllData();
        MainCanvas.Instance.smallTaskBtn.CheckRedPoint();
    }
}
