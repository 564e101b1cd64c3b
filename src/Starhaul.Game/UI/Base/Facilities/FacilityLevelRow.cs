/*
 * Compares its level with the facility's present one and takes one of three forms: the present
 * level without a price, the next with a button that works once the bill is ready, or a later one
 * that is locked. Render sets the form afresh each time, so a row can be reused for another level.
 */
using Starhaul.Game.Config;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

/// <summary>One level of a facility: what it gives and, unless it is the present one, what it takes.</summary>
public sealed class FacilityLevelRow : Card
{
    private readonly MaterialList materials = new();
    private readonly Picture building = new Picture().Sized(150);
    private readonly Label levelTip = Texts.Body().AtSize(44).Named("LevelTip");
    private readonly Button levelUpBtn = new Button("升级", style: ButtonStyle.Primary).Sized(220, 124).Named("LevelUpBtn");

    public FacilityLevelRow() : base(gap: 10)
    {
        Add(materials);
        Add(new Row(Theme.Gap) { building, levelTip.Grow(), levelUpBtn });
    }

    public void Render(FacilityType facilityType, int level, Action onLevelUp)
    {
        var facilities = LocalStorage.Instance.facilityData;
        // 0 is the present level, 1 the next, and more is out of reach for now: a row for level 5
        // of a facility at level 3 gets 2.
        var stepsAhead = level - facilities.GetFacilityLevel(facilityType);
        var tip = $"Lv{level},{facilities.GetLevelTipDescription(facilityType, level)}";
        Background = stepsAhead switch { 0 => Plate.Well, 1 => Plate.Tile, _ => Plate.Locked };
        building.Sprite = FacilityArt.Of(facilityType, level);
        levelTip.Color = stepsAhead > 1 ? Theme.SecondaryText : Theme.Text;
        materials.Visible = levelUpBtn.Visible = stepsAhead > 0;
        // The materials and the button have just been hidden, so their old contents can stay as
        // they are.
        if (stepsAhead == 0)
        {
            levelTip.Text = $"<color={Theme.Accent.ToHex()}>当前：</color>{tip}";
            return;
        }

        var bill = MaterialBill.ForFacility(facilityType, level);
        materials.Show(bill);
        // The hint appears only on the next level; later ones are locked whatever the player owns.
        levelTip.Text = tip + (stepsAhead == 1 && !bill.IsReady ? "(升级需先从局内/黑市集齐非卖品)" : "");
        levelUpBtn.IsLocked = stepsAhead > 1 || !bill.IsReady;
        // Clearing the handler matters in a reused row, which could otherwise keep the one from an
        // unlocked level.
        levelUpBtn.Clicked = levelUpBtn.IsLocked ? null : onLevelUp;
    }
}
