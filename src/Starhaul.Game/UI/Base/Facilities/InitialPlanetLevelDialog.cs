/*
 * Lets the player choose the level of the first planet, from 1 up to what the launcher allows, and
 * starts the run once the coins are taken. targetPlanetLevel holds the choice; the picture, the
 * price and the payment are all worked out from it. The plus and minus buttons redraw by
 * themselves, but SetPlanetLevelAsCanSkipMaxLevel only sets the level, so a render has to follow
 * it.
 */
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

/// <summary>The last step before a run: pay the launcher to start on a planet of a higher level.</summary>
public sealed class InitialPlanetLevelDialog : Dialog
{
    private const int CoinsPerLevel = 20_000;

    private readonly Picture planet = new Picture().Sized(1320).At(Anchor.Top, 0, 270);
    private readonly Picture landform = new Picture().Wide(505).At(Anchor.Top, 0, 110);
    private readonly Label descriptionText = Texts.Body();
    private readonly Label planetLevelText = Texts.Title().AtSize(150).Centered().Outlined();
    private readonly PriceTag energyCoinText = new(fontSize: 60);
    private int targetPlanetLevel = 1;

    public InitialPlanetLevelDialog() : base("起始星等")
    {
        var chooser = new Row(gap: 40)
        {
            new Button("", OnClickSubBtn, glyph: "minus").Sized(160, 140).Named("minus"),
            planetLevelText.Wide(260),
            new Button("", OnClickAddBtn, glyph: "plus").Sized(160, 140).Named("plus"),
        };
        var view = new Node
        {
            new Picture("Images/Planet/stars").Sized(1200).At(Anchor.Center),
            planet,
            landform,
            chooser.At(Anchor.Bottom, 0, -30),
        };
        view.Tall(680).On(Plate.Well).ClipsChildren = true;
        Body.Add(view);
        Body.Add(descriptionText);
        Body.Add(new Row(Theme.Gap, Justify.Center) { Texts.Hint("跳跃花费"), energyCoinText });
        Body.Add(new Button("确认", OnClickConfirmBtn, ButtonStyle.Primary, "launch"));
    }

    private static int LauncherLevel => LocalStorage.Instance.facilityData.GetFacilityLevel(FacilityType.launcher);

    /// <summary>
    /// Read from the launcher's stored level on each use, so an upgrade counts without any refresh.
    /// </summary>
    private static int MaxLevel => FacilityData.GetCanSkipPlanetLevel(LauncherLevel);

    private static BasicInformation Wallet => LocalStorage.Instance.basicInformation;

    /// <summary>
    /// Level 1 is free and each level above it adds the same amount: level 4 costs 3 * 20,000 =
    /// 60,000.
    /// </summary>
    private int Cost => (targetPlanetLevel - 1) * CoinsPerLevel;

    /// <summary>Chooses the highest level that the player can both reach and pay for.</summary>
    public void SetPlanetLevelAsCanSkipMaxLevel() =>
        targetPlanetLevel = Math.Min(Wallet.energyCoin / CoinsPerLevel + 1, MaxLevel);

    public void RenderInitialPlanetLevelDialog()
    {
        descriptionText.Text =
            $"发射台{LauncherLevel}级，可消耗能量币跳跃到{MaxLevel}级星球。调到1则不消耗能量币。选择跳跃到的星球的星等。";
        planet.Sprite = AssetManager.Instance.GetPlanetSprite(targetPlanetLevel);
        var landforms = DataConfigManager.Instance.landformConfigs;
        // The remainder repeats the landforms as levels rise: with 5 of them, levels 2 and 7 share
        // index 2. The list must not be empty, or the remainder would divide by zero.
        landform.Sprite = AssetManager.Instance.GetLandformSprite(landforms[targetPlanetLevel % landforms.Count].assetName);
        planetLevelText.Text = $"{targetPlanetLevel}";
        energyCoinText.Show(Cost);
        // The color is only a warning; the confirm button stays usable and the payment itself
        // decides.
        energyCoinText.Amount.Color = Wallet.energyCoin < Cost ? Theme.Danger : Theme.Text;
    }

    /// <summary>
    /// Wraps around from 1 to the highest level, as the plus button does from the highest to 1,
    /// which keeps the choice in range.
    /// </summary>
    private void OnClickSubBtn() => Choose(targetPlanetLevel > 1 ? targetPlanetLevel - 1 : MaxLevel);

    private void OnClickAddBtn() => Choose(targetPlanetLevel < MaxLevel ? targetPlanetLevel + 1 : 1);

    private void Choose(int level)
    {
        targetPlanetLevel = level;
        RenderInitialPlanetLevelDialog();
    }

    private void OnClickConfirmBtn()
    {
        // The one call both tests the balance and takes the coins, so the run starts only after a
        // successful payment.
        if (Wallet.ConsumeEnergyCoin(Cost))
        {
            GameManager.Instance.StartGame(targetPlanetLevel);
            Hide();
            return;
        }

        UIManager.Instance.ShowUpTip("能量币不足，请降低星等");
        // Falls back to the best affordable level: 45,000 coins give 45,000 / 20,000 + 1 = 3 in
        // whole numbers, at a cost of 40,000, or less if the launcher's limit is lower. The dialog
        // stays open for another try.
        SetPlanetLevelAsCanSkipMaxLevel();
        RenderInitialPlanetLevelDialog();
    }
}
