/*
 * Describes an item beside its widget and shows a section with price or materials for each action
 * that its ItemActions allows. RenderItemInfoDialog stores the actions, fills the texts, switches
 * the prebuilt sections on or off and remembers where the widget stood. Each section's button goes
 * through Run, which closes the pop-up and then performs the action on the stored ItemActions.
 * Update closes it as well when the item or its widget is no longer where it was.
 */
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Expedition;

/// <summary>The pop-up that describes an item and offers what can be done with it here.</summary>
public sealed class ItemInfoDialog : PlacedDialog
{
    /// <summary>
    /// Matches the rule that only pieces above quality 1 can be repaired with cores.
    /// </summary>
    private const int LowestCoreQuality = 2;
    private const int LowestMaterialQuality = 5;
    private const int HighestMaterialQuality = 6;
    /// <summary>
    /// A quarter of a grid cell's side, so small shifts are tolerated but scrolling on to a
    /// neighbouring item is not.
    /// </summary>
    private const float MostDrift = 50;

    private readonly Label titleText = Texts.Title().AtSize(58);
    private readonly Label descriptionText = Texts.Body();
    private readonly PriceTag repairPriceText = new(fontSize: 54);
    private readonly PriceTag sellPriceText = new(fontSize: 54);
    private readonly MaterialChooser cores = new(LowestCoreQuality);
    private readonly MaterialChooser materials = new(LowestMaterialQuality);
    private readonly Label strengthenRangeText = Texts.Hint().Colored(Theme.Accent).OneLine().Centered();
    private readonly Node repairEnergyCoinObj;
    private readonly Node repairCoreObj;
    private readonly Node strengthenMaterialObj;
    private readonly Node sellEnergyCoinObj;
    private ItemActions? actions;
    private (Node Widget, Vector2 Center) anchor;

    // The closing press goes through, or the second click of a double click would never reach the item.
    public ItemInfoDialog() : base(letsPressThrough: true)
    {
        repairEnergyCoinObj = Section(repairPriceText, "修复", "repair", OnClickRepairBtn);
        repairCoreObj = Section(cores, "修复", "core", OnClickRepairByCoreBtn);
        strengthenMaterialObj = Section(new Column { materials, strengthenRangeText }, "强化", "strengthen", OnClickStrengthenBtn);
        sellEnergyCoinObj = Section(sellPriceText, "出售", "sell", OnClickSellBtn);
        Body.Wide(1000).Padded(40, 34);
        Node[] sections = [repairEnergyCoinObj, repairCoreObj, strengthenMaterialObj, sellEnergyCoinObj];
        Array.ForEach([titleText, new Divider(), descriptionText, .. sections], Body.Add);
        // The range depends on the chosen material quality, so it is rewritten at each choice.
        materials.Chosen += RenderStrengthenRange;
        ItemEntityManager.Instance.Disturbed += Hide;
    }

    private static GameDataStorage Game => GameDataStorage.Instance;

    private static DataConfigManager Tables => DataConfigManager.Instance;

    /// <summary>
    /// Without actions the pop-up only describes: there are no value lines, and every section stays
    /// hidden.
    /// </summary>
    public void RenderItemInfoDialog(ItemConfig item, ItemActions? actions, Node beside)
    {
        // Has to come before RenderTerms, because filling the material chooser can lead to
        // RenderStrengthenRange, which reads this field.
        this.actions = actions;
        var details = actions is null ? [] : DescribeValues(item, actions.Item.Values);
        titleText.Text = item.ColoredName;
        descriptionText.Text = string.Join('\n', [$"{item.itemName2},{item.description}", .. details]);

        // Comparing with true turns the null of missing actions into hidden.
        sellEnergyCoinObj.Visible = actions?.CanSell == true;
        repairEnergyCoinObj.Visible = actions?.CanRepair == true;
        repairCoreObj.Visible = actions?.CanRepairByCore == true;
        strengthenMaterialObj.Visible = actions?.CanStrengthen == true;
        if (actions is not null)
        {
            RenderTerms(actions);
        }

        // The centre is kept as a value, so Update can measure how far the widget has moved since.
        anchor = (beside, beside.Bounds.Center);
        AdjustDialogAndArrow(beside, offsetY: 0);
    }

    // The wheel scrolls a list without a press, and would leave the pop-up pointing at some other item.
    protected override void Update()
    {
        // A widget that has left the screen counts as adrift too, whatever its last position.
        var isAdrift = !anchor.Widget.IsActive || Vector2.Distance(anchor.Widget.Bounds.Center, anchor.Center) > MostDrift;
        // With no actions the comparison gives null == false, which is false, so a purely
        // descriptive pop-up closes only through drift.
        if (isAdrift || actions?.Item.IsInPlace == false)
        {
            Hide();
        }
    }

    private static IEnumerable<string> DescribeValues(ItemConfig item, ItemEntityData values)
    {
        if (item.IsEquipment)
        {
            yield return $"耐久:{values.durability}/{DataConfigManager.EquipmentMaxDurability}";
            // At base the line warns of the downgrade at zero durability; elsewhere it tells the
            // loss per battle.
            yield return ItemActions.IsAtBase ? "归零后会降级" : $"每次战斗损耗{Game.GetDurabilityLossPerBattle()}耐久值";
            // A value of 0 means that the piece has no enhancement, so the line is left out.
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
            // A key's durability counts against its number of uses, not against the equipment
            // maximum.
            yield return $"耐久:{values.durability}/{ItemEntityData.KeyUses}";
        }
    }

    private static void OnClickSellBtn(ItemActions item) => item.SellItem();

    private static void OnClickRepairBtn(ItemActions item) => item.RepairEquipment();

    /// <summary>
    /// The button looks up the actions when clicked, so sections built once in the constructor
    /// serve every item shown later.
    /// </summary>
    private Row Section(Node terms, string verb, string glyph, Action<ItemActions> onClick) =>
        new Row(Theme.Gap) { terms.Grow(), new Button(verb, () => Run(onClick), glyph: glyph).Sized(290, 120) }
            .On(Plate.Well).Padded(20, 18);

    private void RenderTerms(ItemActions actions)
    {
        var values = actions.Item.Values;
        sellPriceText.Amount.Text = NumberFormat.NumberToDigitBit(Game.GetItemSellPrice(values), 0);
        repairPriceText.Amount.Text = NumberFormat.NumberToDigitBit(Game.GetEquipmentRepairPrice(values), 0);
        // The choosers are filled only for sections on show, while the two prices above are
        // written regardless.
        if (actions.CanRepairByCore)
        {
            RenderRepairByCore(actions.Item);
        }

        if (actions.CanStrengthen)
        {
            RenderStrengthen(actions);
        }
    }

    /// <summary>
    /// Offers cores from quality 2 up to the item's own: a piece of quality 4 can choose among 2, 3
    /// and 4. The needed count is worked out anew for each quality.
    /// </summary>
    private void RenderRepairByCore(OwnedItem item) => cores.Render(item.Config.quality, quality =>
        (Tables.GetRepairCoreItemConfig(quality), Game.GetEquipmentRepairNeedCore(item.Values, quality).Count));

    /// <summary>
    /// Offers qualities 5 and 6, always one material per attempt, as StrengthenEquipment removes
    /// just one.
    /// </summary>
    private void RenderStrengthen(ItemActions actions) =>
        materials.Render(HighestMaterialQuality, quality => (actions.GetStrengthenMaterial(quality), 1));

    private void RenderStrengthenRange()
    {
        var itemId = actions!.Item.Config.itemId;
        var (min, max) = Tables.GetEquipmentEnhancementValueRange(itemId, materials.Quality);
        strengthenRangeText.Text =
            $"+{actions.Describe(min)}-{actions.Describe(max)}{Tables.GetEquipmentStrengthenPropertyDescription(itemId)}";
    }

    private void OnClickRepairByCoreBtn(ItemActions item) => item.RepairEquipmentByCore(cores.Quality);

    private void OnClickStrengthenBtn(ItemActions item) => item.StrengthenEquipment(materials.Quality);

    private void Run(Action<ItemActions> action)
    {
        // Closes first, because the action may open a result or confirm dialog of its own and may
        // change the item described here. The actions field is read after this, so hiding must not
        // clear it.
        Hide();
        action(actions!);
    }
}
