using Starhaul.Game.Config;

namespace Starhaul.Game.Battle;

/// <summary>Steers a ship away from the bullets coming at it, and uses its skills.</summary>
public sealed class AIControl(WarShip warShip)
{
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

    public float moveControlInterval = 0.1f;
    public float dontMoveProbability = 0.1f;

    /// <summary>The chance of steering into the fire instead of away from it.</summary>
    public float oppositeProbability = 0.2f;

    public bool isCanUseSubSkillUnlimited;
    public int canUseSubSkillCount = 1;

    private readonly List<BulletBase> threats = [];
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
            time = moveControlInterval;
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
        if (roll < dontMoveProbability)
            return MoveDirection.none;

        var (left, right) = ScoreEscapes();
        var isMistake = roll < dontMoveProbability + oppositeProbability;
        var goesLeft = left == right ? Rng.Range(0, 2) == 0 : left > right != isMistake;
        return goesLeft ? MoveDirection.left : MoveDirection.right;
    }

    /// <summary>Each bullet votes for the side it is flying away from, and a nearer one votes louder.</summary>
    private (float Left, float Right) ScoreEscapes()
    {
        float left = 0, right = 0;
        foreach (var bullet in FindBulletsInBattleArea())
        {
            // Mirrored for the lower ship, so that a bullet that approaches always flies up.
            var approach = new Vector2(bullet.Direction.X, -warShip.Facing * bullet.Direction.Y);
            var lean = MathF.Sin(float.DegreesToRadians(Heading.Of(approach)) / 2);
            if (lean <= -StraightLean)
                left += 1 / DistanceAhead(bullet);
            else if (lean >= StraightLean)
                right += 1 / DistanceAhead(bullet);
        }

        return (left * Property.leftForwardSpeed, right * Property.rightForwardSpeed);
    }

    /// <summary>The other ship's bullets that can still be dodged. The next call reuses the list.</summary>
    private List<BulletBase> FindBulletsInBattleArea()
    {
        threats.Clear();
        foreach (var collider in warShip.Field.FindLayerObjectInBattleArea(BattleLayers.Bullet))
        {
            if (collider.Owner is BulletBase bullet && bullet.Belonger != warShip && DistanceAhead(bullet) > TooCloseToDodge)
                threats.Add(bullet);
        }

        return threats;
    }

    private float DistanceAhead(BulletBase bullet) => (bullet.Position.Y - warShip.Position.Y) * warShip.Facing;
}
