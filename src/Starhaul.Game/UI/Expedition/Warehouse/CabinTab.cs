/*
 * Puts a scrolling cabin grid beside a safe-box grid whose missing cells show locks. The children
 * keep themselves current; the rental label calls SafeBoxCaption back only when the whole hours
 * left change.
 */
using Starhaul.Game.Online;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Expedition;

/// <summary>The warehouse screen's tab with the ship's cabin and safe box.</summary>
public sealed class CabinTab : Row
{
    private const float CaptionHeight = 130;

    public CabinTab() : base(Theme.Gap)
    {
        var safeBoxEndTimeText = new RentalLabel(CloudManager.Instance.GetSafeBoxEndTime, SafeBoxCaption).AtSize(52).Bold();
        Add(new Card(gap: 8)
        {
            new Row(gap: 16) { new Glyph("cargo"), Texts.Heading("舱室"), new Spacer(), Texts.Hint("战败时会丢失") }
                .Tall(CaptionHeight).Padded(10, 0),
            new ScrollView { new ItemEntityGridUI(ItemStoreArea.backpackArea) }.Grow(),
        }.Padded(20));
        Add(new Card(gap: 8)
        {
            new Row(gap: 16) { new Glyph("safe"), safeBoxEndTimeText }.Tall(CaptionHeight).Padded(10, 0),
            new RentableGrid(ItemStoreArea.safeBoxArea, mostColumns: 2, mostRows: 4),
        }.Padded(20).Grow());
    }

    /// <summary>
    /// The order of the arms matters: the days arm comes first, so hours appear only under one day.
    /// 30 hours left reads 1 day, 5 hours reads 5 hours.
    /// </summary>
    private static string SafeBoxCaption(TimeSpan? left) => left switch
    {
        null => "保险库",
        { Days: >= 1 and var days } => $"保险库\n<size=52>剩余{days}天</size>",
        { Hours: var hours } => $"保险库\n<size=52>剩余{hours}小时</size>",
    };
}
