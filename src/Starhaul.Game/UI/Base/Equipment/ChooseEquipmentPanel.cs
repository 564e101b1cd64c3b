/*
 * Two fields, the edited part and the equipment type, decide what the page shows, and everything
 * is redrawn from them and from the stored loadout. A click on a ring or a part tab settles a
 * valid type for that part, then takes the same way as a click on a type tab, which ends in
 * RenderChooseEquipmentPanel. Fitting, replacing and discharging change the loadout in
 * GameDataStorage and hand the result to Commit, which saves and redraws only after a real change.
 * Each redraw ends with the tutorial check, which points at the next control to click.
 */
using Starhaul.Game.Battle;
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

/// <summary>The first step of a launch: the ship is fitted part by part from the warehouse, the market or the workshop.</summary>
public sealed class ChooseEquipmentPanel : PagePanel
{
    private const int TutorialWeaponId = 15;

    private readonly ShipBay bay = new();
    /// <summary>
    /// Filled once in the constructor from WarShipData.Parts. CheckNewHand looks up defenseArmor by
    /// key, so that part has to stay among them.
    /// </summary>
    private readonly Dictionary<WarShipSlotPart, SlotTouch> slotTouches = [];
    private readonly TabBar<WarShipSlotPart> partTabs;
    private readonly Label currentEquipmentText = Texts.Body().OneLine();
    private readonly PooledList<EquipmentTypeTab> equipmentTypeSelectionContent = new(gap: 8, columns: 7);
    private readonly PooledList<CandidateRow> equipmentSelectionContent = new(gap: 14);
    private readonly Button chooseBoatManBtn;

    /// <summary>
    /// Assigning this field redraws nothing; RenderChooseEquipmentPanel has to follow. Fit, replace
    /// and discharge read it at the moment they run.
    /// </summary>
    public WarShipSlotPart editingWarShipSlotPart = WarShipSlotPart.mainEngine;
    /// <summary>
    /// The type whose candidates are listed, which may differ from the type that the part now
    /// holds.
    /// </summary>
    public EquipmentType editingEquipmentType = EquipmentType.mainEngine;

    public ChooseEquipmentPanel() : base("", backdrop: null)
    {
        // Put in at index 0 to lie behind whatever the base class has already added.
        Insert(0, new SpaceSky());
        // Created here because a field initializer can't refer to the instance method
        // OnClickSlotPart.
        partTabs = new TabBar<WarShipSlotPart>(OnClickSlotPart);
        foreach (var part in WarShipData.Parts)
        {
            bay.Ship.Add(slotTouches[part] = new SlotTouch(part, () => OnClickSlotPart(part)));
            partTabs.Add(part, part.GetDescription());
        }

        Body.Add(bay);
        Body.Add(partTabs);
        Body.Add(new Card(gap: 22)
        {
            currentEquipmentText,
            equipmentTypeSelectionContent,
            new ScrollView { equipmentSelectionContent }.Grow(),
        }.Grow());
        Body.Add(chooseBoatManBtn = new Button("派遣船员", OnClickChooseBoatmanBtn, ButtonStyle.Primary, "crew").Sized(720, 160));
    }

    private static GameDataStorage Game => GameDataStorage.Instance;

    private static UIManager UI => UIManager.Instance;

    /// <summary>
    /// Looked up on each use, so it follows both the edited part and a change of the loadout. Code
    /// that runs after a change sees the new piece.
    /// </summary>
    private WarShipSlot EditedSlot => Game.ownWarShipData.GetWarShipSlot(editingWarShipSlotPart);

    public void RenderChooseEquipmentPanel()
    {
        // Goes first because the dialog was opened for a row of the old list, and that list is
        // about to be filled anew.
        UI.HideEquipmentSelectDialog();
        TopBar.Title.Text = $"{editingWarShipSlotPart.GetDescription()}装备";
        currentEquipmentText.Text = $"当前已装备：{EditedSlot.GetItemConfig()?.ColoredName ?? "无"}";
        RenderUpPart();
        RenderDownPart();
        BattleManager.Instance.isRollMap = true;
        // Stays last: it searches the rows of both lists and uses their click handlers, which
        // RenderDownPart has just set.
        CheckNewHand();
    }

    /// <summary>Fits that very piece of the warehouse to the edited part.</summary>
    public void Fit(ItemStoreData piece) =>
        Commit(Game.TryFit(Game.warehouseItemGridEntity, piece, Game.ownWarShipData, editingWarShipSlotPart));

    protected override void OnClickBackBtn() => GameManager.Instance.EnterGameStage(GameState.mainMenu);

    protected override void OnDisable() => UI.HideEquipmentSelectDialog();

    /// <summary>
    /// Keeps the types that have at least one candidate for the part. They come in the order of the
    /// enum's values, which gives the order of the tabs and the fallback in OnClickSlotPart.
    /// </summary>
    private static List<EquipmentType> GetCanChooseEquipmentTypes(WarShipSlotPart part) =>
        [.. Enum.GetValues<EquipmentType>().Where(type => DataConfigManager.Instance.GetCandidates(part, type).Any())];

    /// <summary>
    /// The id counts only together with the weapon type; a slot of another type with the same id
    /// doesn't match.
    /// </summary>
    private static bool IsTutorialWeapon(WarShipSlot slot) =>
        slot is { warShipSlotType: WarShipSlotType.weapon, id: TutorialWeaponId };

    private static void OnClickChooseBoatmanBtn() => GameManager.Instance.EnterGameStage(GameState.chooseBoatMan);

    private bool IsSelectedEquipmentType(EquipmentType type) => type == EditedSlot.GetEquipmentType();

    private bool IsSelectedEquipment(WarShipSlot candidate) => candidate.IsSameKindAs(EditedSlot);

    private void RenderUpPart()
    {
        // Has to come before the stats are read, or the figures would still describe the loadout
        // before the last change.
        Game.RebuildOwnWarShipPropertyData();
        var stats = Game.ownWarShipPropertyData;
        bay.Render(
            Game.ownWarShipData,
            ShipStats.Firepower(stats), ShipStats.Speeds(stats), ShipStats.Shields(stats), ShipStats.Cargo(stats));
        partTabs.Select(editingWarShipSlotPart);
        foreach (var (part, touch) in slotTouches)
            touch.Render(isSelected: part == editingWarShipSlotPart);
    }

    private void RenderDownPart()
    {
        equipmentTypeSelectionContent.Show(GetCanChooseEquipmentTypes(editingWarShipSlotPart), (tab, type) =>
        {
            // The two marks are independent: a player can browse one type while the part holds a
            // piece of another.
            tab.Render(type, isSelected: type == editingEquipmentType, isFitted: IsSelectedEquipmentType(type));
            tab.Clicked = () => OnClickEquipmentType(type);
        });
        equipmentSelectionContent.Show(
            DataConfigManager.Instance.GetCandidates(editingWarShipSlotPart, editingEquipmentType), RenderEquipmentSelection);
    }

    private void RenderEquipmentSelection(CandidateRow row, WarShipSlot candidate)
    {
        // Only cabin parts may be left empty, so rows for the other parts get null in place of a
        // discharge handler.
        var mayBeEmpty = WarShipData.CabinParts.Contains(editingWarShipSlotPart);
        row.Render(candidate, IsSelectedEquipment(candidate), mayBeEmpty ? OnClickDischargeBtn : null);
        // Passes the row and not the candidate, so the click works with the slot that the row
        // shows at that time.
        row.Clicked = () => OnClickEquipmentSelection(row);
    }

    /// <summary>
    /// Keeps the current type if the new part accepts it, and otherwise takes the first accepted
    /// one. Going from the main engine to a part without main engine candidates, for instance,
    /// lands on that part's first tab. If no type is accepted, FirstOrDefault gives the enum's zero
    /// value.
    /// </summary>
    private void OnClickSlotPart(WarShipSlotPart part)
    {
        editingWarShipSlotPart = part;
        var allowed = GetCanChooseEquipmentTypes(part);
        OnClickEquipmentType(allowed.Contains(editingEquipmentType) ? editingEquipmentType : allowed.FirstOrDefault());
    }

    private void OnClickEquipmentType(EquipmentType type)
    {
        editingEquipmentType = type;
        RenderChooseEquipmentPanel();
    }

    private void OnClickEquipmentSelection(CandidateRow row)
    {
        // Held in a local so that the dialog's confirm action fits the piece that was clicked,
        // even if the row has been given another slot by then.
        var candidate = row.Slot;
        // The kind already fitted opens no dialog, as replacing it would change nothing.
        if (IsSelectedEquipment(candidate))
            return;
        // The first action replaces the equipment through Commit; the second takes back the open
        // state that the row is given below.
        UI.ShowEquipmentSelectDialog(
            row, editingWarShipSlotPart, candidate, () => OnClickUseWarehouseItemBtn(candidate), () => row.SetOpen(false));
        row.SetOpen(true);
    }

    private void OnClickUseWarehouseItemBtn(WarShipSlot candidate) =>
        Commit(Game.ReplaceEquipment(editingWarShipSlotPart, candidate));

    private void OnClickDischargeBtn()
    {
        // A false result means that nothing was discharged, so nothing was saved or redrawn, and
        // the player is offered a way to the warehouse to make room.
        if (!Commit(Game.DischargeEquipment(editingWarShipSlotPart)))
            Feedback.Current.OfferWarehouse("当仓库剩余空间无法装下装备时，无法卸下装备，需先腾出四格空间。", "取消卸下");
    }

    /// <summary>Saves and shows a change of the loadout, if there was one.</summary>
    private bool Commit(bool hasChanged)
    {
        // Stops before the tutorial, the save and the redraw; the false result lets
        // OnClickDischargeBtn tell the player.
        if (!hasChanged)
            return false;
        // Tests the slot after the change, so it sees the newly fitted piece. It runs ahead of the
        // redraw because CheckNewHand reads the tutorial's state there.
        if (editingWarShipSlotPart == WarShipSlotPart.defenseArmor && IsTutorialWeapon(EditedSlot))
            TutorialManager.Instance.OnExchangeDefenseAsItem97();
        LocalStorage.Instance.SaveAllData();
        RenderChooseEquipmentPanel();
        return true;
    }

    /// <summary>
    /// Leads a new player one step per redraw: from the main engine to the armor ring, then to the
    /// laser tab, then to the tutorial weapon's row. First throws if nothing matches, so the laser
    /// type and that weapon must remain among the candidates for defenseArmor.
    /// </summary>
    private void CheckNewHand()
    {
        var tutorial = TutorialManager.Instance;
        if (!tutorial.isNewHand)
            return;

        // Tested before the other steps, so that once the exchange is done the hint goes to the
        // crew button whatever part is selected.
        if (tutorial.isExchangeDefenseAsItem97)
            UI.ShowClickEffect(chooseBoatManBtn, OnClickChooseBoatmanBtn, "请按指引点击");
        else if (editingWarShipSlotPart != WarShipSlotPart.defenseArmor)
            PointAt(slotTouches[WarShipSlotPart.defenseArmor]);
        else if (editingEquipmentType != EquipmentType.laserWeapon)
            PointAt(equipmentTypeSelectionContent.Rows.First(tab => tab.Type == EquipmentType.laserWeapon));
        else if (!IsTutorialWeapon(EditedSlot))
            PointAt(equipmentSelectionContent.Rows.First(row => IsTutorialWeapon(row.Slot)));

        // The hint runs the control's own handler, which must therefore be set already: rings get
        // theirs on construction, tabs and rows in RenderDownPart.
        static void PointAt(Tile control) => UI.ShowClickEffect(control, control.Clicked!, "需完成任务");
    }
}
