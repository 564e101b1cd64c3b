using Starhaul.Game.Config;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.Battle;

/// <summary>The move and skill buttons in the layout that the player chose, and the keys that steer.</summary>
internal sealed class BattleControls : Node
{
    public const string AlignKey = "skillUIAlignType";
    private const float RowHeight = 477;
    private const float MainSkillHeight = 448;

    private readonly DownAndUpButton leftMoveButton = MoveButton(OnDownLeftBtn, OnUpLeftBtn, "A", arrowRotation: 180);
    private readonly DownAndUpButton rightMoveButton = MoveButton(OnDownRightBtn, OnUpRightBtn, "D", arrowRotation: 0);
    private readonly SkillButton mainSkillBtn = new SkillButton(OnClickMainSkillBtn, 290).Named("mainSkillBtn");
    private readonly SkillButton leftSkillBtn = new SkillButton(OnClickSubSkillBtn, 210).Named("leftSkillBtn");
    private readonly SkillButton rightSkillBtn = new SkillButton(OnClickSubSkillBtn, 210).Named("rightSkillBtn");
    private Input? keyboard;

    public BattleControls()
    {
        leftMoveButton.Pivot = Anchor.Left;
        rightMoveButton.Pivot = Anchor.Right;
        Add(leftMoveButton.Named("leftMoveButton").At(Anchor.BottomLeft, 100, -RowHeight));
        Add(rightMoveButton.Named("rightMoveButton"));
        Add(leftSkillBtn.At(Anchor.Bottom, -298, -RowHeight));
        Add(mainSkillBtn);
        Add(rightSkillBtn);
    }

    private static BattleManager Battle => BattleManager.Instance;
    private static GameDataStorage Game => GameDataStorage.Instance;
    private static WarShipController ownWarShipController => Battle.ownWarShip.WarShipController;

    protected override void OnEnable()
    {
        RenderSkillUI();
        keyboard = Scene!.Input;
        keyboard.KeyPressed += OnKeyChanged;
        keyboard.KeyReleased += OnKeyChanged;
    }

    protected override void OnDisable()
    {
        keyboard!.KeyPressed -= OnKeyChanged;
        keyboard.KeyReleased -= OnKeyChanged;
        leftMoveButton.IsSelected = rightMoveButton.IsSelected = false;
        ownWarShipController.SetCurrentMoveDirectionDirectly(MoveDirection.none);
    }

    protected override void Update()
    {
        var ownProperty = Battle.ownWarShip.Property;
        var subSkillShare = ownProperty.subSkillCoolingTime / ownProperty.subSkillCooldown;
        mainSkillBtn.ShowCooldown((float)Game.ownMainSkillCooldown / SkillConfig.GetMainSkillCoolTime());
        leftSkillBtn.ShowCooldown(subSkillShare, ownProperty.subSkillCoolingTime);
        rightSkillBtn.ShowCooldown(subSkillShare, ownProperty.subSkillCoolingTime);
    }

    private static DownAndUpButton MoveButton(Action onDown, Action onUp, string key, float arrowRotation)
    {
        var button = new DownAndUpButton(onDown, onUp).Sized(200, 260);
        var arrow = new Picture("Images/Planet/move-arrow").Sized(112, 140);
        arrow.Rotation = arrowRotation;
        button.Content.Add(arrow);
        button.Add(Texts.Hint(key).Floating(Anchor.Bottom, y: -8));
        return button;
    }

    private static void OnDownLeftBtn() => ownWarShipController.InputMove(InputMoveType.left);

    private static void OnUpLeftBtn() => ownWarShipController.InputMove(InputMoveType.stopLeft);

    private static void OnDownRightBtn() => ownWarShipController.InputMove(InputMoveType.right);

    private static void OnUpRightBtn() => ownWarShipController.InputMove(InputMoveType.stopRight);

    private static void OnClickMainSkillBtn()
    {
        if (!Battle.IsFighting || Game.ownMainSkillCooldown > 0)
            return;
        Battle.UseMainSkill();
        Game.ownMainSkillCooldown = SkillConfig.GetMainSkillCoolTime();
    }

    private static void OnClickSubSkillBtn()
    {
        if (Battle.IsFighting)
            Battle.UseSubSkill();
    }

    private void RenderSkillUI()
    {
        var isRightHanded = Host.Preferences.GetInt(AlignKey) == 1;
        leftSkillBtn.Visible = !isRightHanded;
        mainSkillBtn.At(Anchor.Bottom, isRightHanded ? 180 : 0, -MainSkillHeight);
        rightSkillBtn.At(Anchor.Bottom, isRightHanded ? 500 : 298, -RowHeight);
        rightMoveButton.At(Anchor.BottomRight, isRightHanded ? -800 : -100, -RowHeight);

        mainSkillBtn.Render(Game.ownMainSkillType.GetDescription());
        leftSkillBtn.Render(Game.ownSubSkillType.GetDescription());
        rightSkillBtn.Render(Game.ownSubSkillType.GetDescription());
    }

    private void OnKeyChanged(Key key)
    {
        var isDown = keyboard!.IsKeyDown(key);
        if (key is Key.A or Key.Left)
        {
            leftMoveButton.IsSelected = isDown;
            ownWarShipController.InputMove(isDown ? InputMoveType.left : InputMoveType.stopLeft);
        }
        else if (key is Key.D or Key.Right)
        {
            rightMoveButton.IsSelected = isDown;
            ownWarShipController.InputMove(isDown ? InputMoveType.right : InputMoveType.stopRight);
        }
    }
}
