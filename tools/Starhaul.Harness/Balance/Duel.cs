using Starhaul.Game.Battle;
using Starhaul.Game.Config;
using Starhaul.Game.PlayerState;

namespace Starhaul.Harness;

/// <summary>One fight, run to its end without a display.</summary>
public sealed record Duel(Contender Winner, Contender Loser, float Seconds)
{
    private const float GiveUpSeconds = 600;

    /// <summary>Both ships get random skills and unlimited sub-skill uses; an own ship that is left alone stands still.</summary>
    public static Duel Fight(Contender own, Contender enemy, bool isOwnSteered = true)
    {
        var field = new BattleField();
        SetUp(field.OwnWarShip, own, subSkillChoices: 3);
        SetUp(field.EnemyWarShip, enemy, subSkillChoices: 2);
        field.OwnWarShip.AIControl.isEnabled = isOwnSteered;
        field.Prepare();
        field.Begin();

        var steps = 0;
        for (; field.Stage == BattleStage.battleing && steps * BattleField.StepTime < GiveUpSeconds; steps++)
            field.Step();

        var isWon = field.EnemyWarShip.Property.IsDead() && !field.OwnWarShip.Property.IsDead();
        return new Duel(isWon ? own : enemy, isWon ? enemy : own, steps * BattleField.StepTime);
    }

    /// <summary>Everyone of one group against everyone of the other, from both sides of the field.</summary>
    public static List<Duel> RoundRobin(List<Contender> first, List<Contender> second, int rounds) =>
    [
        .. from a in first
           from b in second
           from round in Enumerable.Range(0, rounds)
           select round % 2 == 0 ? Fight(a, b) : Fight(b, a),
    ];

    private static void SetUp(WarShip ship, Contender contender, int subSkillChoices)
    {
        ship.InitWarShip(contender.Loadout, contender.Level, 0, 0, isShowGuardianShell: false);
        ship.InitSpeed(0, 0);
        ship.Property.maxHp = ship.Property.currentHp = PrivilegeData.GetWarShipMaxHp(contender.Level - 1);
        ship.Skills.Init((MainSkillType)Rng.Range(0, 3), (SubSkillType)Rng.Range(0, subSkillChoices), 0);
        ship.AIControl.isCanUseSubSkillUnlimited = true;
    }
}
