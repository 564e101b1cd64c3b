using Starhaul.Game.GameFlow;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.Battle;

/// <summary>Directs every battle, real or simulated: the countdown, the pace of the fight, and where its result goes.</summary>
public sealed class BattleManager : SingletonMono<BattleManager>
{
    private const float AutoBattleSpeed = 3;

    // Three frames of 1/60 s must make three steps, whatever the rounding.
    private const float StepTolerance = 1e-5f;

    public readonly WarShip ownWarShip;
    public readonly WarShip enemyWarShip;

    /// <summary>Whether the sky behind the ships scrolls.</summary>
    public bool isRollMap = true;

    /// <summary>Whether the own ship won the last battle.</summary>
    public bool battleResult;

    public bool isOwnUseMainSkill;

    /// <summary>Stays on from battle to battle until the player turns it off.</summary>
    public bool isTripleSpeedAutoBattle;

    private float unsteppedTime;

    public BattleManager()
    {
        (ownWarShip, enemyWarShip) = (Field.OwnWarShip, Field.EnemyWarShip);
        Field.Events.Ended += BattleEnd;
        BattleSounds.Follow(Field.Events);
    }

    public BattleField Field { get; } = new();

    public BattleStage battleStage => Field.Stage;

    public bool IsFighting => battleStage == BattleStage.battleing;

    /// <summary>How far the frame has come between the last step and the next, from 0 to 1.</summary>
    public float StepProgress => Math.Clamp(unsteppedTime / BattleField.StepTime, 0, 1);

    /// <summary>Sets both ships up from the game's state and starts the countdown.</summary>
    public void InitBattle()
    {
        CancelBattle();
        isOwnUseMainSkill = false;
        isRollMap = true;
        BattleSetup.Apply(Field);
        Field.Prepare();
        StartRoutine(BattleReadyCountDown());
    }

    /// <summary>Calls off a battle that is being left before its end. Does nothing at any other time.</summary>
    public void AbandonBattle()
    {
        if (battleStage is not (BattleStage.ready or BattleStage.battleing))
            return;
        CancelBattle();
        AudioManager.Instance.StopAllEffect();
    }

    public void UseMainSkill()
    {
        isOwnUseMainSkill = true;
        ownWarShip.Skills.UseMainSkill();
    }

    public void UseSubSkill() => ownWarShip.Skills.UseSubSkill();

    public void OpenTripleSpeedAutoBattleSelector() => SetAutoBattle(true);

    public void CloseTripleSpeedAutoBattleSelector()
    {
        SetAutoBattle(false);
        ownWarShip.WarShipController.SetCurrentMoveDirectionDirectly(MoveDirection.none);
    }

    protected override void Update()
    {
        unsteppedTime += Time.DeltaTime;
        while (unsteppedTime >= BattleField.StepTime - StepTolerance)
        {
            unsteppedTime -= BattleField.StepTime;
            Field.Step();
        }
    }

    private static void AnnounceSimulation(bool isOwnWin)
    {
        var toast = isOwnWin ? "战斗结束，玩家胜利" : "战斗结束，玩家失败";
        if (isOwnWin)
            Log.Info(toast);
        UIManager.Instance.ShowUpTip(toast);
        UIManager.Instance.ShowNoticeDialog(
            isOwnWin ? "战斗胜利" : "战斗失败",
            isOwnWin ? "本次模拟战斗我方获胜。" : "本次模拟战斗我方失败。",
            "确认",
            () => GameManager.Instance.EnterGameStage(GameState.simulateBattle));
    }

    private IEnumerator<Wait> BattleReadyCountDown()
    {
        yield return Wait.For(MainCanvas.Instance.battleCanvas.CountDown());
        StartBattle();
    }

    private void StartBattle()
    {
        Field.Begin();
        SetTimeScale();
    }

    private void BattleEnd(bool isOwnWin)
    {
        battleResult = isOwnWin;
        CancelBattle();
        var game = GameManager.Instance;
        if (game.currentGameState == GameState.battle)
        {
            game.CheckEnemyEquipmentBroken();
            game.EnterGameStage(GameState.battleSettlement);
        }
        else if (game.currentGameState == GameState.simulateBattle)
        {
            AnnounceSimulation(isOwnWin);
        }
    }

    private void CancelBattle()
    {
        StopRoutines();
        Field.Close();
        SetTimeScale();
    }

    private void SetAutoBattle(bool isOn)
    {
        isTripleSpeedAutoBattle = ownWarShip.AIControl.isEnabled = isOn;
        SetTimeScale();
    }

    private void SetTimeScale() => Time.Scale = IsFighting && isTripleSpeedAutoBattle ? AutoBattleSpeed : 1;
}
