using Starhaul.Game.Config;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

/// <summary>One seat on the ship: taken, free, or locked until the housing is larger.</summary>
public sealed class DispatchedBoatManUI : Node
{
    private readonly HeroCard card = new(width: 210);
    private readonly Glyph vacancy = new("crew", 96, Theme.SecondaryText);
    private readonly Picture lockMark = new Picture(Art.Ui("lock")).Sized(72).Named("Lock");
    private readonly Label lockTip = Texts.Hint().Centered().Named("LockTip");

    public DispatchedBoatManUI()
    {
        Add(card.At(Anchor.Center));
        Add(new Column(gap: 8) { vacancy, lockMark, lockTip }.At(Anchor.Center, 0, -10));
    }

    /// <param name="heroData">Who sits here, if anyone.</param>
    /// <param name="lockedUntil">The housing level that opens the seat; null when it is open.</param>
    public void Render(HeroData? heroData, int? lockedUntil)
    {
        var isLocked = heroData is null && lockedUntil is not null;
        card.Render(heroData);
        card.Alpha = isLocked ? 0.3f : 1;
        vacancy.Visible = heroData is null && !isLocked;
        lockMark.Visible = lockTip.Visible = isLocked;
        lockTip.Text = $"住所Lv{lockedUntil}\n解锁";
    }
}
