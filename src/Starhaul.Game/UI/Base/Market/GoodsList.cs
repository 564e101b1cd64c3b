using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

/// <summary>What the two markets share: a bar of qualities, a bar of kinds, and the goods that pass both.</summary>
public abstract class GoodsList : Column
{
    private readonly FilterBar<GoodsQualityFilterType> qualityFilter;
    private readonly FilterBar<GoodsTypeFilterType> typeFilter;
    private readonly PooledList<GoodsItemUI> goodsItemContent = new(gap: 16, columns: 3, emptyPicture: "empty-goods");
    private readonly ScrollView goodsView;
    private readonly Currency currency;

    /// <param name="offers">What the market sells besides its goods. It heads the card of the filters, so that the top of
    /// the screen is one panel rather than boxes with the backdrop between them.</param>
    protected GoodsList(Currency currency, string emptyText = "没有符合筛选条件的商品", Node? offers = null)
        : base(gap: 20)
    {
        this.currency = currency;
        goodsItemContent.EmptyText = emptyText;
        qualityFilter = new(columns: 7, OnFilterChanged) { { GoodsQualityFilterType.all, "全部" } };
        foreach (var quality in Enum.GetValues<GoodsQualityFilterType>()[1..])
        {
            var level = (int)quality;
            var name = StringSetting.GetQualityColorName(level) + "色";
            qualityFilter.Add(quality, name, mark: AssetManager.Instance.GetQualityColor(level));
        }

        typeFilter = new(columns: 5, OnFilterChanged)
        {
            { GoodsTypeFilterType.all, "全部", "all" },
            { GoodsTypeFilterType.weapon, "武器", "weapon" },
            { GoodsTypeFilterType.shield, "护盾", "shield" },
            { GoodsTypeFilterType.engine, "引擎", "engine" },
            { GoodsTypeFilterType.orc, "矿物", "material" },
            { GoodsTypeFilterType.biology, "生物", "gene" },
            { GoodsTypeFilterType.core, "核心", "core" },
            { GoodsTypeFilterType.data, "资料", "data" },
            { GoodsTypeFilterType.key, "钥匙", "key" },
            { GoodsTypeFilterType.rare, "珍品", "showcase" },
        };
        var top = new Card(gap: 14).Padded(20);
        if (offers is not null)
        {
            top.Add(offers);
            top.Add(new Divider());
        }

        top.Add(qualityFilter);
        top.Add(new Divider());
        top.Add(typeFilter);
        Add(top);
        Add(goodsView = new ScrollView { goodsItemContent }.Grow());
    }

    /// <summary>Everything that this market deals in, in the order shown.</summary>
    protected abstract IEnumerable<ItemConfig> Stock { get; }

    protected abstract int PriceOf(ItemConfig item);

    /// <summary>Why the player may not buy the item; null when they may.</summary>
    protected virtual string? LockTipOf(ItemConfig item) => null;

    protected abstract void OnClickBuyGoodsItemBtn(int itemId);

    protected void RenderGoods()
    {
        goodsItemContent.Show(
            Stock.Where(PassesFilters),
            (row, item) => row.Render(item, currency, PriceOf(item), LockTipOf(item), () => OnClickBuyGoodsItemBtn(item.itemId)));
    }

    // No filter names the vouchers, so they show only while no kind is chosen.
    private bool PassesFilters(ItemConfig item) =>
        qualityFilter.Accepts((GoodsQualityFilterType)item.quality)
        && (GoodsFilters.FilterOf(item.itemType) is { } kind
            ? typeFilter.Accepts(kind)
            : item.itemType == ItemType.凭证 && typeFilter.AcceptsAll);

    private void OnFilterChanged()
    {
        RenderGoods();
        goodsView.ScrollToTop();
    }
}
