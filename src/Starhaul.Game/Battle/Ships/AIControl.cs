using Starhaul.Game.Config;

namespace Starhaul.Game.Battle;

/// <summary>Steers a ship away from the bullets coming at it, and uses its skills.</summary>
public sealed class AIControl(WarShip warShip)
{
    private const float MoveControlInterval = 0.1f;
    private const float DontMoveProbability = 0.1f;
    private const float OppositeProbability = 0.2f;
    private const float MainSkillProbability = 0.5f;
    private const float MinMainSkillDelay = 1;
    private const float MaxMainSkillDelay = 3;
    private const float RepairRatio = 0.7f;
    private const float TooCloseToDodge = 1;
    private const float StraightLean = 0.01f;

    /// <summary>Whether the AI steers.</summary>
    public bool isEnabled = true;

    /// <summary>Whether it uses the sub skill even while it does not steer.</summary>
    public bool isAutoUseSubSkill = true;

    public bool isCanUseSubSkillUnlimited;
    public int canUseSubSkillCount = 1;

    private float time;

    private Property Property => warShip.Property;

    /// <summary>In half of the battles, uses the main skill once soon after the start.</summary>
    internal void TryUseMainSkill()
    {
        if (Rng.Value >= MainSkillProbability)
            warShip.Field.Routines.Start(UseMainSkillAfter(Rng.Range(MinMainSkillDelay, MaxMainSkillDelay)));
    }

    internal void Step()
    {
        if (isEnabled || isAutoUseSubSkill)
            TryUseSubSkill();
        if (!isEnabled)
            return;

        if (time < 0)
        {
            warShip.WarShipController.SetCurrentMoveDirectionDirectly(MoveControl());
            time = MoveControlInterval;
        }
        else
        {
            time -= BattleField.StepTime;
        }
    }

    private IEnumerator<Wait> UseMainSkillAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        warShip.Skills.UseMainSkill();
    }

    private void TryUseSubSkill()
    {
        if ((!isCanUseSubSkillUnlimited && canUseSubSkillCount <= 0) || Property.subSkillCoolingTime > 0 || !WantsSubSkill())
            return;

        canUseSubSkillCount--;
        warShip.Skills.UseSubSkill();
    }

    private bool WantsSubSkill() => warShip.Skills.SubSkillType switch
    {
        SubSkillType.repair =>
            Math.Min(Property.HpRatio, Math.Min(Property.ShieldRatio, Property.SecondShieldRatio)) <= RepairRatio,
        SubSkillType.teleport => warShip.WarShipController.HasRoomToTeleport,
        SubSkillType.shield => true,
        _ => false,
    };

    private MoveDirection MoveControl()
    {
        var roll = Rng.Value;
        if (roll < DontMoveProbability)
            return MoveDirection.none;

        var (left, right) = ScoreEscapes();
        var isMistake = roll < DontMoveProbability + OppositeProbability;
        var goesLeft = left == right ? Rng.Range(0, 2) == 0 : left > right != isMistake;
        return goesLeft ? MoveDirection.left : MoveDirection.right;
    }

    /// <summary>Each bullet votes for the side it is flying away from, and a nearer one votes louder.</summary>
    private (float Left, float Right) ScoreEscapes()
    {
        float left = 0, right = 0;
        foreach (var bullet in warShip.Field.FindBulletsInBattleArea())
        {
            var distance = (bullet.Position.Y - warShip.Position.Y) * warShip.Facing;
            if (bullet.Belonger == warShip || distance <= TooCloseToDodge)
                continue;

            // Mirrored for the lower ship, so that a bullet that approaches always flies up.
            var approach = new Vector2(bullet.Direction.X, -warShip.Facing * bullet.Direction.Y);
            var lean = MathF.Sin(float.DegreesToRadians(Heading.Of(approach)) / 2);
            if (lean <= -StraightLean)
                left += 1 / distance;
            else if (lean >= StraightLean)
                right += 1 / distance;
        }

        return (left * Property.leftForwardSpeed, right * Property.rightForwardSpeed);
    }
}
