namespace Starhaul.Game.UI.Framework;

public enum Currency { EnergyCoin, AdvancedEnergyCoin }

/// <summary>An amount beside its coin.</summary>
public sealed class PriceTag : Row
{
    private readonly Picture coin = new();

    public PriceTag(Currency currency = Currency.EnergyCoin, float fontSize = 48) : base(gap: 10, Justify.Center)
    {
        Currency = currency;
        Add(coin.Sized(fontSize * 1.25f));
        Add(Amount = Texts.Heading().AtSize(fontSize));
    }

    public Label Amount { get; }

    public Currency Currency
    {
        get;
        set
        {
            field = value;
            coin.Sprite = Art.Ui(value == Currency.EnergyCoin ? "energy-coin" : "advanced-coin");
        }
    }

    /// <summary>Energy coins are shortened with K, M and B; advanced ones are written out.</summary>
    public void Show(int amount) => Amount.Text = Currency == Currency.EnergyCoin ? NumberFormat.NumberToDigitBit(amount, 1) : $"{amount}";
}
