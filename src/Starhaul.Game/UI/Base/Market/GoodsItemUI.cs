/*
 * Shows one item of a market as a card, ending in either a buy button or the reason why it cannot
 * be bought. GoodsList keeps these cards in a pooled list, so Render sets everything that depends
 * on the item anew.
 */
using Starhaul.Game.Config;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

/// <summary>One article of a market: its picture, its price, and the button that buys it or why there is none.</summary>
public sealed class GoodsItemUI : Card
{
    private readonly ItemStand stand = new();
    private readonly Label itemName = Texts.Heading().AtSize(44).Centered();
    private readonly PriceTag price = new PriceTag(fontSize: 44).Tall(60);
    private readonly Button buyBtn = new Button("购买").Compact().Named("BuyBtn");
    private readonly Label tip =
        Texts.Hint().Centered().OneLine().Tall(Theme.TouchSize).Padded(14, 0).On(Plate.Well).Named("Tip");

    public GoodsItemUI() : base(gap: 10, Plate.Tile)
    {
        Padding = 20;
        Add(stand);
        Add(itemName);
        Add(price);
        Add(buyBtn);
        Add(tip);
    }

    public ItemConfig? Item { get; private set; }

    /// <summary>
    /// A null lockTip means that the item can be bought. The button and the tip take opposite
    /// visibility from it, so exactly one of them shows.
    /// </summary>
    public void Render(ItemConfig item, Currency currency, int amount, string? lockTip, Action onBuy)
    {
        Item = item;
        stand.Show(item.itemId);
        itemName.Text = item.ColoredName;
        price.Currency = currency;
        price.Show(amount);
        (buyBtn.Visible, buyBtn.Clicked) = (lockTip is null, onBuy);
        (tip.Visible, tip.Text) = (lockTip is not null, lockTip ?? "");
    }
}
