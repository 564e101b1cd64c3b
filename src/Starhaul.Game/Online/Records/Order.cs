namespace Starhaul.Game.Online;

/// <summary>A top-up order; the price is in yuan and <see cref="h5_url"/> is the provider's page that pays it.</summary>
public sealed class Order
{
    public string orderId = "";
    public string platform = "";
    public string bundle = "";
    public string channel = "";
    public string version = "";
    public string goodsId = "";
    public int price;
    public string uuId = "";
    public int servId;
    public long createTime;
    public int isSend;
    public string notifyurl = "";
    public string h5_url = "";
}
