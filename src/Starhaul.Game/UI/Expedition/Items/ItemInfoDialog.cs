using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Expedition;

/// <summary>The pop-up that describes an item and offers what can be done with it here.</summary>
public sealed class ItemInfoDialog : PlacedDialog
{
    private const int LowestCoreQuality = 2;
    private const int LowestMaterialQuality = 5;
    private const int HighestMaterialQuality = 6;

    private readonly Label titleText = Texts.Title().AtSize(58);
    private readonly Label descriptionText = Texts.Body();
    private readonly PriceTag repairPrice = new(fontSize: 54);
    private readonly PriceTag sellPrice = new(fontSize: 54);
    private readonly MaterialChooser cores = new(LowestCoreQuality);
    private readonly MaterialChooser materials = new(LowestMaterialQuality);
    private readonly Label strengthenRangeText = Texts.Hint().Colored(Theme.Accent).OneLine().Centered();
    private readonly Node repairSection;
    private readonly Node coreSection;
    private readonly Node strengthenSection;
    private readonly Node sellSection;
    private ItemActions? actions;

    // The closing press goes through, or the second click of a double click would never reach the item.
    public ItemInfoDialog() : base(letsPressThrough: true)
    {
        repairSection = Section(repairPrice, "修复", "repair", item => item.RepairEquipment());
        coreSection = Section(cores, "修复", "core", item => item.RepairEquipmentByCore(cores.Quality));
        strengthenSection = Section(
            new Column { materials, strengthenRangeText },
            "强化", "strengthen", item => item.StrengthenEquipment(materials.Quality));
        sellSection = Section(sellPrice, "出售", "sell", item => item.SellItem());
        Body.Wide(1000).Padded(40, 34);
        Node[] parts = [titleText, new Divider(), descriptionText, repairSection, coreSection, strengthenSection, sellSection];
        Array.ForEach(parts, Body.Add);
        materials.Chosen += RenderStrengthenRange;
        ItemEntityManager.Instance.Disturbed += Hide;
    }

    private static GameDataStorage Game => GameDataStorage.Instance;

    private static DataConfigManager Tables => DataConfigManager.Instance;

    public void RenderItemInfoDialog(ItemConfig item, ItemActions? actions, Node beside)
    {
        this.actions = actions;
        var details = actions is null ? [] : DescribeValues(item, actions.Item.Values);
        titleText.Text = item.ColoredName;
        descriptionText.Text = string.Join('\n', [$"{item.itemName2},{item.description}", .. details]);

        sellSection.Visible = actions?.CanSell == true;
        repairSection.Visible = actions?.CanRepair == true;
        coreSection.Visible = actions?.CanRepairByCore == true;
        strengthenSection.Visible = actions?.CanStrengthen == true;
        if (actions is not null)
        {
            RenderTerms(actions);
        }

        AdjustDialogAndArrow(beside, offsetY: 0);
    }

    protected override void Update()
    {
        if (actions?.Item.IsInPlace == false)
        {
            Hide();
        }
    }

    private static IEnumerable<string> DescribeValues(ItemConfig item, ItemEntityData values)
    {
        if (item.IsEquipment)
        {
            yield return $"耐久:{values.durability}/{DataConfigManager.EquipmentMaxDurability}";
            yield return ItemActions.IsAtBase ? "归零后会降级" : $"每次战斗损耗{Game.GetDurabilityLossPerBattle()}耐久值";
            if (values.enhancementValue > 0)
            {
                yield return "强化:" + Tables.GetEquipmentStrengthenDescription(item.itemId, values.enhancementValue);
            }
        }

        if (item.itemType == ItemType.护盾)
        {
            yield return $"护盾值:{values.shieldValue}";
        }

        if (item.itemType == ItemType.钥匙)
        {
            yield return $"耐久:{values.durability}/{ItemEntityData.KeyUses}";
        }
    }

    private Row Section(Node terms, string verb, string glyph, Action<ItemActions> action) =>
        new Row(Theme.Gap) { terms.Grow(), new Button(verb, () => Run(action), glyph: glyph).Sized(290, 120) }
            .On(Plate.Well).Padded(20, 18);

    private void RenderTerms(ItemActions actions)
    {
        var values = actions.Item.Values;
        sellPrice.Amount.Text = NumberFormat.NumberToDigitBit(Game.GetItemSellPrice(values), 0);
        repairPrice.Amount.Text = NumberFormat.NumberToDigitBit(Game.GetEquipmentRepairPrice(values), 0);
        if (actions.CanRepairByCore)
        {
            cores.Render(actions.Item.Config.quality, quality =>
                (Tables.GetRepairCoreItemConfig(quality), Game.GetEquipmentRepairNeedCore(values, quality).Count));
        }

        if (actions.CanStrengthen)
        {
            materials.Render(HighestMaterialQuality, quality => (actions.GetStrengthenMaterial(quality), 1));
        }
    }

    private void RenderStrengthenRange()
    {
        var itemId = actions!.Item.Config.itemId;
        var (min, max) = Tables.GetEquipmentEnhancementValueRange(itemId, materials.Quality);
        strengthenRangeText.Text =
            $"+{actions.Describe(min)}-{actions.Describe(max)}{Tables.GetEquipmentStrengthenPropertyDescription(itemId)}";
    }

    private void Run(Action<ItemActions> action)
    {
        Hide();
        action(actions!);
    }
}
