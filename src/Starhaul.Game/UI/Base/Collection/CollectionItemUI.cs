/*
 * Draws one booth as a light box above a plate of figures and a button that opens the level-up
 * dialog. Init wraps the item in a Booth and renders it once. Booth reads level, stock and limits
 * from the saved records at each access, but the labels keep what they were given, so a changed
 * level shows only after Init runs again.
 */
using Starhaul.Game.Config;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

/// <summary>One booth of the showcase: the item in its light box, what it yields, and the way to raise it.</summary>
public sealed class CollectionItemUI : Column
{
    private readonly LightBox lightBox = new();
    private readonly Label itemNameText = Texts.Heading().AtSize(46);
    private readonly Label effectNameText = Texts.Hint().OneLine();
    private readonly Label effectValueText = Texts.Heading();
    private readonly Button levelUpButton;
    private Booth booth;

    public CollectionItemUI() : base(gap: 6)
    {
        levelUpButton = new Button("", OnClickLevelUpBtn).Compact().Wide(230);
        var figures = new Column { itemNameText, effectNameText, effectValueText };
        Add(lightBox);
        Add(new Row(gap: 10) { figures.Grow(), levelUpButton }.On(Plate.Tile).Padded(26, 14).Inset(0, 0, 0, 14));
    }

    public void Init(ItemConfig itemConfig)
    {
        booth = new Booth(itemConfig);
        RenderCollectionItemUI();
    }

    private void RenderCollectionItemUI()
    {
        var itemConfig = booth.Item;
        lightBox.Render(itemConfig, booth.Level);
        itemNameText.Text = itemConfig.ColoredName;
        effectNameText.Text = booth.Effect.GetDescription();
        effectValueText.Text = booth.ValueAt(booth.Level);
        effectValueText.Color = booth.Level > 0 ? Theme.Amber : Theme.SecondaryText;
        levelUpButton.Name = $"booth{itemConfig.itemId}";
        levelUpButton.Text = booth.Level > 0 ? "升级" : "解锁";
        levelUpButton.IsLocked = booth.IsAtLimit;
        // Stock only picks the style: with too few copies the button still opens the dialog, which
        // then offers nothing but a way back.
        levelUpButton.Style = booth.HasCopies ? ButtonStyle.Primary : ButtonStyle.Normal;
    }

    private void OnClickLevelUpBtn()
    {
        // Read afresh from the records, as the limit may have been reached since the last render.
        if (!booth.IsAtLimit)
            UIManager.Instance.ShowLevelUpCollectionDialog(booth.Item, onConfirm: null);
    }
}
