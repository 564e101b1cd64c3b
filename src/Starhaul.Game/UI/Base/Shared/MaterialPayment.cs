/*
 * Puts a bill's materials above two offers: buying everything with coins, or using the stock and
 * buying only what is missing. Show passes the same bill to the list and asks it for the cost of
 * each way. The payment itself is left to the two callbacks given to the constructor, so the owner
 * must call Show again after coins or stock have changed.
 */
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

/// <summary>A bill's materials above the two ways to pay for them, each with its price and its button.</summary>
public sealed class MaterialPayment : Column
{
    private readonly Label heading = Texts.Hint();
    private readonly MaterialList materialList = new();
    private readonly Offer way1;
    private readonly Offer way2;
    private readonly int pricePrecision;

    /// <param name="verb">What the buttons say, such as "升级".</param>
    /// <param name="pricePrecision">The decimals of the shortened prices.</param>
    public MaterialPayment(string verb, int pricePrecision, Action onWay1, Action onWay2) : base(Theme.Gap)
    {
        this.pricePrecision = pricePrecision;
        way1 = new Offer("直接购买", "用能量币购买材料，保留库存", new Button(verb, onWay1).Named("way1"));
        way2 = new Offer("使用库存", "消耗仓库材料，只购买缺少的", new Button(verb, onWay2, ButtonStyle.Primary).Named("way2"));
        Add(new Card(gap: 16, Plate.Tile) { heading, materialList });
        Add(new Row(Theme.Gap) { way1.Grow(), way2.Grow() });
    }

    public void Show(MaterialBill bill)
    {
        // The explanation of the red point is added only when the bill holds a material that shows
        // one.
        heading.Text = "所需材料" + (bill.Materials.Any(material => material.StockOnly) ? "（红点为非卖品，总是从仓库扣除）" : "");
        materialList.Show(bill);
        way1.Show(bill.Cost(PayWay.Coins), pricePrecision);
        way2.Show(bill.Cost(PayWay.Stock), pricePrecision);
    }

    private sealed class Offer : Card
    {
        private readonly PriceTag price = new(fontSize: 60);
        private readonly Button button;

        public Offer(string title, string explanation, Button button) : base(gap: 16, Plate.Tile)
        {
            Padding = new Edges(18, 26);
            Add(Texts.Heading(title).Centered());
            Add(Texts.Hint(explanation).OneLine().Centered());
            Add(price);
            Add(this.button = button.Inset(new Edges(12, 0)));
        }

        public void Show(int cost, int precision)
        {
            // Having exactly the price is enough: 500 coins leave a cost of 500 unlocked, while
            // 499 lock it. The answer holds for the coins at the time of this call.
            button.IsLocked = LocalStorage.Instance.basicInformation.energyCoin < cost;
            // The text is shortened to the given decimals, but the lock above compares the full
            // cost, so a price that looks equal to the player's coins can still be locked.
            price.Amount.Text = NumberFormat.NumberToDigitBit(cost, precision);
            price.Amount.Color = button.IsLocked ? Theme.Danger : Theme.Text;
        }
    }
}
