/*
 * Builds its widgets once and fills them in Render, so that a pooled list can use the row again
 * for another mail. Render therefore has to set everything that depends on the mail.
 */
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Expedition;

/// <summary>One mail: its item, its time left and the button that claims it.</summary>
public sealed class MailItemUI : Row
{
    private readonly LimitSizeItemUI icon = new();
    private readonly Label itemName = Texts.Heading();
    private readonly Label endTimeText = Texts.Hint().OneLine();
    private readonly Button getBtn = new Button("领取", style: ButtonStyle.Primary).Sized(260, 124);

    public MailItemUI() : base(gap: 34)
    {
        this.On(Plate.Tile).Padded(26, 20);
        Add(new Node { icon.At(Anchor.Center) }.Sized(LimitSizeItemUI.MaxSide));
        Add(new Column(gap: 12, Justify.Center) { itemName, endTimeText }.Grow());
        Add(getBtn);
    }

    public void Render(MailData mail, Action onClaim)
    {
        itemName.Text = icon.Init(mail.targetId).Config?.ColoredName ?? "";
        endTimeText.Text = mail.endTime < 1 ? "有效期：永久" : Countdown(mail.endTime);
        // Assigned rather than added, so a reused row claims only the mail it now shows.
        getBtn.Clicked = onClaim;
    }

    /// <summary>
    /// An end time already past counts as 0 left, not a negative span. 50 hours split into 2 days
    /// and 2 hours.
    /// </summary>
    private static string Countdown(long endTime)
    {
        var (days, hours) = Math.DivRem(TimeHelper.GetHour(Math.Max(0, endTime - TimeHelper.Get13bitTime())), 24);
        return $"{(days > 0 ? $"{days}天" : "")}{hours}小时后过期";
    }
}
