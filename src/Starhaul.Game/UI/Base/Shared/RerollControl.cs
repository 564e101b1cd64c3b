using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

/// <summary>The foot of a dialog that shows a roll: keep it, or roll again, for free at first and then for an ad.</summary>
public sealed class RerollControl : Column
{
    private readonly Label freeAdTipText = Texts.Hint().Centered();
    private readonly Button reparseDataBtn;
    private readonly Button watchAdReparseDataBtn;

    public RerollControl(Action onFreeReroll, Action onAdReroll, Action onConfirm) : base(gap: 16)
    {
        reparseDataBtn = new Button("重新解析", onFreeReroll, glyph: "refresh");
        watchAdReparseDataBtn = new Button("重新解析", onAdReroll) { ShowsAdMark = true };
        var confirmBtn = new Button("确认", onConfirm, ButtonStyle.Primary);
        Add(freeAdTipText);
        Add(new Row(Theme.Gap) { reparseDataBtn.Grow(), watchAdReparseDataBtn.Grow(), confirmBtn.Grow() });
    }

    public void Show(int freeAdCount)
    {
        reparseDataBtn.Visible = freeAdCount > 0;
        watchAdReparseDataBtn.Visible = freeAdCount <= 0;
        freeAdTipText.Text = $"剩余{freeAdCount}次免广重解";
    }
}
