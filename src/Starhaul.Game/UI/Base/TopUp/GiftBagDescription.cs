using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

/// <summary>The gift bag's contents and how many are left. Two unseen commas in the text hold a place for the coin.</summary>
public sealed class GiftBagDescription : Node
{
    private const string BeforeCoin = "包含500K";
    private const string FirstLine = BeforeCoin + "<color=#00000000>，，</color>、10令牌进度";
    private const float CoinSize = 58;

    private readonly Label text = Texts.Body().Named("Description");

    public GiftBagDescription()
    {
        var (coinX, coinEnd) = (Measured(BeforeCoin), Measured(BeforeCoin + "，，"));
        Add(text.Wide(Measured(FirstLine).X + 4));
        Add(new Picture(Art.Ui("energy-coin")).Sized(CoinSize).CenteredAt((coinX.X + coinEnd.X) / 2, coinX.Y / 2));
    }

    public void Render(int remaining) => text.Text = $"{FirstLine}今日还可领取{remaining}次";

    private static Vector2 Measured(string line) => Texts.Body(line).Measure();
}
