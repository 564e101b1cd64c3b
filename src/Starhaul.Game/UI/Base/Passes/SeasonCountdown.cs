/*
 * Shows the season's remaining time, preceded by the ad-free time while that lasts. Update
 * compares the clock's whole second with the one last shown and rebuilds the text only when they
 * differ. OnEnable calls Update directly, so a label that appears does not wait for the next one.
 */
using Starhaul.Game.Online;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

/// <summary>How long the season and the ad-free time still last.</summary>
public sealed class SeasonCountdown : Label
{
    private long shownSecond;

    public SeasonCountdown() => this.AtSize(42).Colored(Theme.SecondaryText).OneLine().Aligned(Anchor.Right);

    protected override void OnEnable() => Update();

    protected override void Update()
    {
        var (cloud, now) = (CloudManager.Instance, TimeHelper.Get13bitTime());
        // The division drops the milliseconds: 5000 and 5999 both give second 5, so the text is
        // built once for the two.
        if (now / TimeSpan.MillisecondsPerSecond is var second && second != shownSecond)
        {
            shownSecond = second;
            var freeAd = cloud.IsFreeAd() ? $"免广剩余{FreeAdLeft(cloud.freeAdEndTime - now)}," : "";
            Text = $"{freeAd}本期令牌剩余{SeasonLeft(cloud.battlePassData, now)}";
        }
    }

    /// <summary>The season's time left, as this label and the pass's rules both say it.</summary>
    public static string SeasonLeft(BattlePassData pass, long now) => pass.GetSeasonDaysLeft(now) switch
    {
        > 0 and var days => $"{days}天",
        0 => $"{TimeHelper.GetHour(TimeHelper.GetNextDayTimestamp() - now)}小时",
        _ => "0时",
    };

    /// <summary>
    /// Counts in days while at least one is left, and in hours below that.
    /// </summary>
    private static string FreeAdLeft(long time) =>
        TimeHelper.GetDay(time) is > 0 and var days ? $"{days}天" : $"{TimeHelper.GetHour(time)}小时";
}
