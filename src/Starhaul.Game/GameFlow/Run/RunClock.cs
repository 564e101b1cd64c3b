using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.GameFlow;

/// <summary>What the ship is doing while the run clock advances.</summary>
public enum AddTimeType
{
    none,
    searching,
    moving,
}

/// <summary>The days of a run: each dawn repairs the ship and may bring an invasion.</summary>
internal sealed class RunClock(GameManager run, Encounters encounters)
{
    private const int TutorialInvasionDay = 7;

    /// <summary>The peace that follows an invasion; the richest planets grant none.</summary>
    private int QuietDays => run.planetLevel switch
    {
        <= 9 => 5,
        <= 15 => 3,
        _ => 0,
    };

    public bool AddTime(float addTime, AddTimeType addTimeType)
    {
        var dayBefore = MathF.Floor(run.Day);
        run.time += addTime;
        if (MathF.Floor(run.Day) == dayBefore)
        {
            return false;
        }

        GameDataStorage.Instance.RecoverOwnWarShipHpAndShield();
        MainCanvas.Instance.searchPanel.RenderHpBar();
        if (addTimeType is not (AddTimeType.searching or AddTimeType.moving))
        {
            return false;
        }

        if (!IsTutorialInvasionDue())
        {
            if (!RollInvasion())
            {
                return false;
            }

            // Set before the encounter saves, or a resumed run would forget the peace that it is owed.
            run.lastEncounterTime = run.time;
        }

        encounters.EnemyInvade();
        return true;
    }

    private bool IsTutorialInvasionDue() =>
        TutorialManager.Instance is { isNewHand: true, isBattled: false } && run.Day >= TutorialInvasionDay;

    private bool RollInvasion() =>
        (run.lastEncounterTime <= 0 || run.time >= run.lastEncounterTime + QuietDays * run.timePerDay)
        && Rng.Value < GameDataStorage.Instance.GetEnemyInvadeProbability();
}
