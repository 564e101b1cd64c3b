/*
 * Fetches the leaderboard when the dialog opens and draws the top places, with the player's own
 * row fixed below the list. OnEnable starts Refresh, which waits for CloudManager to get the data
 * and then calls RenderRankDialog. Rendering reads the data held by CloudManager, so it must come
 * after that wait.
 */
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.Online;

/// <summary>The players who have flown furthest, and the player's own place among them.</summary>
public sealed class RankDialog : Dialog
{
    private const RankType currentRankType = RankType.planetLevel;
    /// <summary>
    /// Stands in the own row when the player is not among the entries.
    /// </summary>
    private const int UnlistedPlace = 999;

    private readonly PooledList<RankItemUI> rankItemPool = new(emptyText: "榜上还没有人\n去成为第一个吧", gap: 14, emptyPicture: "empty-rank");
    private readonly RankItemUI ownRankItemUI = new() { Name = "ownRankItemUI" };
    private readonly ScrollView rankItemContent;
    private bool hasOpened;

    public RankDialog() : base("排行榜", width: 1340)
    {
        // Second, first and third from left to right, as on a podium, with the first one largest.
        Body.Add(new Row(gap: 60, Justify.Center) { Medal(2, 190), Medal(1, 260), Medal(3, 190) }
            .On(Plate.Washed(Theme.Amber)).Tall(320));
        Body.Add(new Row(Theme.Gap)
        {
            Texts.Hint("名次").Centered().Wide(RankItemUI.PlaceWidth),
            Texts.Hint("基地").Grow(),
            Texts.Hint("最高星等"),
        }.Padded(new Edges(24, 0, 24 + ScrollView.BarGutter, 0)));
        Body.Add(rankItemContent = new ScrollView { rankItemPool }.Tall(1560));
        Body.Add(new Divider());
        // Inset by the scroll bar's width so that its columns line up with the rows in the list.
        Body.Add(ownRankItemUI.Inset(0, 0, ScrollView.BarGutter, 0));
        Body.Add(Texts.Hint($"超过{RankData.UnrankedPlanetLevel}星等的成绩才会上传").Centered());
    }

    private static CloudManager Cloud => CloudManager.Instance;

    public void RenderRankDialog()
    {
        var entries = Cloud.rankData.Sorted(currentRankType);
        // Searches the whole list before it is cut for display, so a player below the last row
        // shown still gets a real place. The result is -1 without an entry, as it is for an empty
        // user id.
        var ownIndex = entries.FindIndex(entry => entry.BelongsTo(Cloud.uuId));
        var ownName = LocalStorage.Instance.basicInformation.nickName;
        rankItemPool.Show(entries.Take(RankItemUI.LastNumberedPlace).Index(), (row, entry) =>
        {
            var isOwn = entry.Index == ownIndex;
            // Indexes start at 0 and places at 1. The player's own row takes the local nickname,
            // which may be newer than the listed one.
            row.RenderRankItemUI(entry.Index + 1, isOwn ? ownName : entry.Item.nickName, entry.Item.rankValue, isOwn);
        });
        // Index 4 gives place 5 with the listed value; -1 gives place 999 with the player's
        // uploaded record.
        var (place, value) = ownIndex < 0
            ? (UnlistedPlace, Cloud.cloudRecordData.GetRecord(currentRankType))
            : (ownIndex + 1, entries[ownIndex].rankValue);
        ownRankItemUI.RenderRankItemUI(place, ownName, value, isOwn: true);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        rankItemContent.ScrollToTop();
        if (!Cloud.isLogin)
        {
            UIManager.Instance.ShowUpTip("登录后参与排行");
        }

        // A logged-in player gets fresh data at each opening; without a login it is fetched only
        // if the dialog has not been opened before.
        if (Cloud.isLogin || !hasOpened)
        {
            StartRoutine(Refresh());
        }

        hasOpened = true;
    }

    private static Picture Medal(int place, float size) => new Picture(Art.Ui($"medal-{place}")).Sized(size);

    private IEnumerator<Wait> Refresh()
    {
        yield return Wait.For(Cloud.GetRankData());
        RenderRankDialog();
    }
}
