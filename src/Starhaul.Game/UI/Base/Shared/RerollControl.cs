using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

/// <summary>The foot of a dialog that shows a roll: keep it, or roll again, for free at first and then for an ad.</summary>
public sealed class RerollControl : Column
{
    private readonly Label freeAdTipText = Texts.Hint().Centered();
    private readonly Button freeButton;
    private readonly Button adButton;

    public RerollControl(Action onFreeReroll, Action onAdReroll, Action onConfirm) : base(gap: 16)
    {
        freeButton = new Button("重新解析", onFreeReroll, glyph: "refresh");
        adButton = new Button("重新解析", onAdReroll) { ShowsAdMark = true };
        Add(freeAdTipText);
        Add(new Row(Theme.Gap) { freeButton.Grow(), adButton.Grow(), new Button("确认", onConfirm, ButtonStyle.Primary).Grow() });
    }

    public void Show(int freeAdCount)
    {
        freeButton.Visible = freeAdCount > 0;
        adButton.Visible = freeAdCount <= 0;
        freeAdTipText.Text = $"剩余{freeAdCount}次免广重解";
    }
}
