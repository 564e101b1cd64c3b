using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Base;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.Battle;

/// <summary>The last step of a launch: the run's main skill and sub skill.</summary>
public sealed class ChooseSkillPanel : PagePanel
{
    /// <summary>From this level on, the launcher can skip the first planets.</summary>
    private const int JumpingLauncherLevel = 2;

    private const float HoverSeconds = 3.2f;

    private readonly WarShipUI ship = new(scale: 0.9f);
    private readonly SkillPicker<MainSkillType> mainSkillSelectionContent;
    private readonly SkillPicker<SubSkillType> subSkillSelectionContent;
    private readonly Label mainSkillDescriptionText = Description();
    private readonly Label subSkillDescriptionText = Description();
    private readonly Button startGameBtn = new("开始远征", OnClickStartGameBtn, ButtonStyle.Primary, "launch");

    public ChooseSkillPanel() : base("选择技能", "hangar")
    {
        mainSkillSelectionContent = new SkillPicker<MainSkillType>(OnClickMainSkillSelection).Tall(340);
        subSkillSelectionContent = new SkillPicker<SubSkillType>(OnClickSubSkillSelection).Tall(340);
        Body.Add(new Node { ship.At(Anchor.Center) }.Grow());
        Body.Add(new Card { Texts.Heading("主技能"), mainSkillSelectionContent, mainSkillDescriptionText });
        Body.Add(new Card { Texts.Heading("副技能"), subSkillSelectionContent, subSkillDescriptionText });
        Body.Add(startGameBtn.Sized(720, 160));
    }

    private static GameDataStorage Game => GameDataStorage.Instance;

    public void RenderChooseSkillPanel()
    {
        ship.Init(Game.ownWarShipData, LocalStorage.Instance.BodyLevel);
        RenderSkills();
        if (TutorialManager.Instance.isNewHand)
            UIManager.Instance.ShowClickEffect(startGameBtn, GameManager.Instance.StartNewHandGame, "需完成任务");
    }

    protected override void OnClickBackBtn() => GameManager.Instance.EnterGameStage(GameState.chooseBoatMan);

    protected override void Update() => ship.Position = new Vector2(0, -24 * Ease.Wave(Time.UnscaledElapsed, HoverSeconds));

    private static Label Description() => Texts.Body().AtSize(44).Aligned(Anchor.Left).On(Plate.Well).Padded(26, 10).Tall(280);

    private static string Describe(string skill, string effect, string recharge) =>
        $"已选择：<color={Theme.Amber.ToHex()}>{skill}</color>：技能效果：\n{effect}"
        + $"\n<color={Theme.Accent.ToHex()}>{recharge}</color>";

    private static void OnClickStartGameBtn()
    {
        if (LocalStorage.Instance.facilityData.GetFacilityLevel(FacilityType.launcher) < JumpingLauncherLevel)
        {
            GameManager.Instance.StartGame(1);
            return;
        }

        var dialog = UIManager.Instance.Open<InitialPlanetLevelDialog>();
        dialog.SetPlanetLevelAsCanSkipMaxLevel();
        dialog.RenderInitialPlanetLevelDialog();
    }

    private void RenderSkills()
    {
        var (main, sub) = (Game.ownMainSkillType, Game.ownSubSkillType);
        mainSkillSelectionContent.Select(main);
        subSkillSelectionContent.Select(sub);
        mainSkillDescriptionText.Text =
            Describe(main.GetDescription(), SkillConfig.GetSkillDescription(main), "每战胜一个敌人，充能50%");
        subSkillDescriptionText.Text = Describe(
            sub.GetDescription(), SkillConfig.GetSkillDescription(sub), $"冷却时间：{SkillConfig.GetSubSkillCoolTime(sub):F0}s");
    }

    private void OnClickMainSkillSelection(MainSkillType mainSkillType)
    {
        Game.ownMainSkillType = mainSkillType;
        RenderSkills();
    }

    private void OnClickSubSkillSelection(SubSkillType subSkillType)
    {
        Game.ownSubSkillType = subSkillType;
        RenderSkills();
    }
}
