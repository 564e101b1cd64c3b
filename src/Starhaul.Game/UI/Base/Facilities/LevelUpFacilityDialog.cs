/*
 * Shows a facility's picture at its present and its next level with the bill for the step between,
 * then charges one of two ways and raises the level. RenderLevelUpFacilityDialog has to run first,
 * because it stores the facility that both payment buttons act on. The level is not kept here but
 * read from the saved records whenever it is needed.
 */
using Starhaul.Game.Config;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

/// <summary>Raises a facility by one level, showing it before and after.</summary>
public sealed class LevelUpFacilityDialog : Dialog
{
    private readonly Picture before = new Picture().Sized(520, 460).Padded(16).On(Plate.Well);
    private readonly Picture after = new Picture().Sized(520, 460).Padded(16).On(Plate.Selected);
    private readonly Label levelTip = Texts.Body().Centered();
    private readonly MaterialPayment payment;
    private FacilityType facilityType;

    public LevelUpFacilityDialog() : base(width: 1340)
    {
        Body.Add(new Row(gap: 40, Justify.Center) { before, new Glyph("right", 100), after });
        Body.Add(levelTip);
        payment = new MaterialPayment("升级", pricePrecision: 0, OnClickWay1LevelUpBtn, OnClickWay2LevelUpBtn);
        Body.Add(payment);
    }

    private static LocalStorage Records => LocalStorage.Instance;

    /// <summary>
    /// Worked out on each read, so it moves on as soon as the level is raised: a facility at level
    /// 3 gives 4, and after the upgrade 5.
    /// </summary>
    private int NextLevel => Records.facilityData.GetFacilityLevel(facilityType) + 1;

    public void RenderLevelUpFacilityDialog(FacilityType facilityType, Action? exitAction)
    {
        (this.facilityType, ExitAction) = (facilityType, exitAction);
        Title.Text = "升级" + facilityType.GetDescription();
        before.Sprite = FacilityArt.Of(facilityType, NextLevel - 1);
        after.Sprite = FacilityArt.Of(facilityType, NextLevel);
        levelTip.Text = $"Lv{NextLevel},{Records.facilityData.GetLevelTipDescription(facilityType, NextLevel)}";
        payment.Show(MaterialBill.ForFacility(facilityType, NextLevel));
    }

    private void OnClickWay1LevelUpBtn() => LevelUp(PayWay.Coins);

    private void OnClickWay2LevelUpBtn() => LevelUp(PayWay.Stock);

    private void LevelUp(PayWay way)
    {
        // The limit is tested before TryPay, so at the top level no payment is attempted. A failed
        // payment leaves the level as it was and the dialog open.
        if (NextLevel > FacilityData.GetFacilityLevelLimit(facilityType)
            || !MaterialBill.ForFacility(facilityType, NextLevel).TryPay(way))
            return;
        Records.LevelUpFacilityWithoutCheck(facilityType);
        Records.SaveAllData();
        Hide();
    }
}
