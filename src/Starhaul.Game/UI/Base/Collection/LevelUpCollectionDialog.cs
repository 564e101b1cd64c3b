/*
 * Shows what the next level of a booth would give and cost, and carries out the upgrade. Init
 * binds the item and the callback, then renders; confirming tests the limit and stock once more,
 * lets Booth take the copies and save, runs the callback and returns to the showcase. The figures
 * are read from the saved records through Booth at each render.
 */
using Starhaul.Game.Config;
using Starhaul.Game.UI.Expedition;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

/// <summary>Unlocks or raises a booth for copies of its item.</summary>
public sealed class LevelUpCollectionDialog : Dialog
{
    private readonly LightBox preview = new LightBox().Wide(660);
    private readonly LimitSizeItemUI limitSizeItemUI = new();
    private readonly Label needCountText = Texts.Heading();
    private readonly Label enoughText = Texts.Heading();
    private readonly Label contentText = Texts.Body().Centered().Padded(0, 20);
    private readonly Button confirmButton;
    private readonly Button cancelButton;
    private readonly Button returnButton;
    private Booth booth;
    private Action? onConfirm;

    public LevelUpCollectionDialog()
    {
        confirmButton = new Button("确认", OnClickConfirmButton, ButtonStyle.Primary);
        cancelButton = new Button("取消", Hide);
        returnButton = new Button("返回", Hide);
        var cost = new Row(gap: 36, Justify.Center) { limitSizeItemUI.At(Anchor.Center), new Row { needCountText, enoughText } };
        Body.Add(preview);
        Body.Add(contentText);
        Body.Add(cost.On(Plate.Well).Padded(24));
        Body.Add(new Row(Theme.Gap) { cancelButton.Grow(), confirmButton.Grow(), returnButton.Grow() });
    }

    public void Init(ItemConfig itemConfig, Action? onConfirm)
    {
        (booth, this.onConfirm) = (new Booth(itemConfig), onConfirm);
        RenderLevelUpCollectionDialog();
    }

    private void RenderLevelUpCollectionDialog()
    {
        // Level 0 is a booth not yet unlocked, so the text names only the effect at level 1. From
        // level 2 it reads as a step from the effect at 2 to that at 3.
        var level = booth.Level;
        var isEnough = booth is { IsAtLimit: false, HasCopies: true };
        var (title, effect, question) = level == 0
            ? ("解锁", $"解锁效果:该展位提供{EffectAt(1)}的加成。", "是否解锁？")
            : ("升级", $"升级效果:该展位加成从{EffectAt(level)}升级为{EffectAt(level + 1)}。", "是否升级？");
        Title.Text = title;
        preview.Render(booth.Item, level + 1);
        contentText.Text = isEnough ? $"{effect}\n{question}" : effect;
        limitSizeItemUI.Init(booth.Item.itemId);
        needCountText.Text = $"消耗{booth.CopiesNeeded}个";
        (enoughText.Text, enoughText.Color) = isEnough ? (",数量充足", Theme.Health) : (",数量不足", Theme.Danger);
        // Confirm and cancel share one condition and return has its opposite, so the player sees
        // either the pair or the single way back.
        confirmButton.Visible = cancelButton.Visible = isEnough;
        returnButton.Visible = !isEnough;
    }

    private string EffectAt(int level) => booth.DescriptionAt(level).Colored(Theme.Amber);

    private void OnClickConfirmButton()
    {
        // Booth.LevelUp tests nothing itself, so this check guards the records. On failure the
        // dialog stays open and is redrawn with current figures.
        if (booth.IsAtLimit || !booth.HasCopies)
        {
            UIManager.Instance.ShowUpTip(booth.IsAtLimit ? "已到达当前最高等级！" : "数量不足！");
            RenderLevelUpCollectionDialog();
            return;
        }

        booth.LevelUp();
        onConfirm?.Invoke();
        // Dropped after its one call, so the dialog does not hold on to the caller's callback.
        onConfirm = null;
        Hide();
        MainCanvas.Instance.ShowCollectionsPanel();
    }
}
