using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.Online;

/// <summary>Goods of the top-up shop as the checkout and the payment's result show them: picture, name and price.</summary>
public sealed class GoodsPreview : Column
{
    private readonly Picture picture = new Picture().Sized(560).At(Anchor.Center);
    private readonly Label name = Texts.Title().Centered();
    private readonly Label price = Texts.Title().AtSize(120).Colored(Theme.Amber).Verbatim().Centered();

    public GoodsPreview() : base(gap: 36)
    {
        Add(Stage = new Node { picture }.On(Plate.Well).Tall(680));
        Add(name);
        Add(price);
    }

    /// <summary>The hollow behind the picture, where a badge may go.</summary>
    public Node Stage { get; }

    public void Render(int goodsId, string priceInYuan)
    {
        picture.Sprite = Host.Resources.Sprite(Goods.PictureOf(goodsId));
        name.Text = Goods.NameOf(goodsId);
        price.Text = $"¥{priceInYuan}";
    }
}
