/*
 * Drives a BattleField directly, with no scene or player, by fixed time steps. Start equips both
 * ships, levels their hulls, switches the AI off, centres them and begins the fight, and Run then
 * advances it by a number of seconds. Tests set hull, shields, speed or position after Start,
 * because Start would overwrite most of these. Results are read from the ships' properties or
 * gathered from the arena's events.
 */
using Starhaul.Game.Battle;
using Starhaul.Game.Config;
using Starhaul.Game.PlayerState;
using Starhaul.Harness;

namespace Starhaul.Tests.Battle;

/// <summary>The fight without a display. Unless a test says otherwise the ships stand still, facing each other.</summary>
public sealed class BattleFieldTests : IDisposable
{
    /// <summary>
    /// Start gives it to both ships, so a hull below this figure means that a shot has landed.
    /// </summary>
    private const int Hull = 1000;

    /// <summary>
    /// Field initialisers run in the order written and before the constructor's body, so the host
    /// exists before the arena is made and the configuration is loaded.
    /// </summary>
    private readonly TestHost host = new(seed: 3);
    private readonly BattleField arena = new();

    public BattleFieldTests() => new DataConfigManager().LoadAllDataConfig();

    private WarShip Own => arena.OwnWarShip;
    private WarShip Enemy => arena.EnemyWarShip;
    /// <summary>
    /// Read from the configuration at each use, so it works only after the constructor has loaded
    /// the tables.
    /// </summary>
    private static WeaponConfig Gun => DataConfigManager.Instance.GetWeaponConfig(WeaponType.kineticEnergy, 1)!;

    public void Dispose() => host.Dispose();

    [Fact]
    public void EnhancementAndCrewQuickenTheFireAndEveryShotAtAStandingShipLands()
    {
        var loadout = Armed();
        // The two bonuses add up: 1 + 0.4 + 0.6 = 2, which halves the interval. The upper bound
        // below leaves two and a half steps of slack, since shots can only leave on a step.
        loadout.foreHoldSlot.enhancementValue = 40;
        Start(loadout, Unarmed(), attackSpeedBonus: 0.6f);
        var shots = 0;
        arena.Events.Launched += _ => shots++;

        Run(10);
        Assert.InRange(10f / shots, Gun.attackInterval / 2, Gun.attackInterval / 2 + 2.5f * BattleField.StepTime);

        // The hull lost, divided by the damage of one shot, is the number of hits. Only one to
        // three shots are unaccounted for, few enough to be still on their way, so none has
        // missed.
        var inFlight = shots - (Hull - Enemy.Property.currentHp) / Gun.singleAttack;
        Assert.InRange(inFlight, 1, 3);
        Assert.Equal(Hull, Own.Property.currentHp);
    }

    [Fact]
    public void EachMountAimsAtTheSamePartOfTheOtherShip()
    {
        var loadout = Armed();
        loadout.leftCabinSlot = Loadouts.Piece(Gun.EquipmentType, Gun.level);
        loadout.rightCabinSlot = Loadouts.Piece(Gun.EquipmentType, Gun.level);
        Start(loadout, Unarmed());

        // Gives the barrels time to turn before their angles are read.
        Run(2);

        var aims = new Dictionary<WarShipSlotPart, Vector2>();
        foreach (var weapon in Own.Weapons)
        {
            // Mounts without a gun have no aim to check. The count of three after the loop makes
            // sure that not all were skipped.
            if (!weapon.IsEnabled)
                continue;
            var part = weapon.aimSlotPart;
            var line = Enemy.GetWarShipSlotPartPosition(part) - Own.GetWarShipSlotPartPosition(part);
            // For an aim of length 1 the cross product below is the distance between line and
            // part: aim (0, 1) and line (0.03, 4) give 0.03, which passes.
            var aim = aims[part] = Heading.ToDirection(weapon.Angle);

            // How far the barrel's line passes from the part it aims at.
            Assert.InRange(MathF.Abs(aim.X * line.Y - aim.Y * line.X), 0, 0.05f);
        }

        // The other ship is turned half a turn, so the cabins aim across each other.
        Assert.Equal(3, aims.Count);
        Assert.True(aims[WarShipSlotPart.leftCabin].X > 0.05f && aims[WarShipSlotPart.rightCabin].X < -0.05f);
    }

    [Fact]
    public void TheOutermostChargedLayerCatchesShotsAndAnEmptiedLayerReturnsAsItRecovers()
    {
        Start(Armed(), Shielded(enhancement: 1));
        var (distances, breaks) = (new List<float>(), new List<ShieldType>());
        arena.Events.Hit += (ship, point, _) => distances.Add(Vector2.Distance(ship.Position, point));
        arena.Events.ShieldBroken += shield => breaks.Add(shield.ShieldType);
        // With a charge of 1 the first shot breaks the layer, so it is caught far from the centre
        // and the second lands closer in. The timer of 3 outlasts the 2.9 seconds of the first run
        // and expires in the next 0.13.
        Enemy.Property.shieldRecoverTimer = 3;
        Enemy.Property.shieldValue = 1;

        Run(2.9f);
        Assert.True(distances[0] > 1.2f && distances[1] < 1.1f, string.Join(' ', distances));
        Assert.Equal([ShieldType.gravitational], breaks);

        Run(0.13f);
        Assert.Contains(Enemy.Shields.ToArray(), shield => shield.IsUp);
    }

    [Fact]
    public void BothShipsFallingInOneStepIsALoss()
    {
        Start(Unarmed(), Unarmed());
        // Starts as null, which Assert.False also rejects, so the test fails too if the fight does
        // not end in this one step.
        bool? isWon = null;
        arena.Events.Ended += won => isWon = won;
        Own.Property.currentHp = Enemy.Property.currentHp = 0;

        arena.Step();

        Assert.False(isWon);
    }

    [Fact]
    public void RightWinsOverLeftAndTheEdgeStopsTheShip()
    {
        Start(Unarmed(), Unarmed());
        // Right is held first and wins at 2 a second, giving X = 2. Once it is released the left
        // still held takes over at 3 a second, giving -1. Two more seconds would reach -7, but the
        // edge holds the ship at -4.6.
        var helm = Own.WarShipController;
        (Own.Property.leftForwardSpeed, Own.Property.rightForwardSpeed) = (3, 2);

        helm.InputMove(InputMoveType.right);
        helm.InputMove(InputMoveType.left);
        Run(1);
        Assert.Equal(2, helm.X, 0.01);

        helm.InputMove(InputMoveType.stopRight);
        Run(1);
        Assert.Equal(-1, helm.X, 0.01);
        Run(2);
        Assert.Equal(-4.6f, helm.X);
    }

    [Fact]
    public void CargoSlowsBeforeTheCrewSpeedsUpAndTheEnemysSidesAreExchanged()
    {
        foreach (var ship in new[] { Own, Enemy })
        {
            (ship.Property.leftForwardSpeed, ship.Property.rightForwardSpeed) = (3, 5);
            // The penalty comes off first: (3 - 1) × 1.5 = 3 and (5 - 1) × 1.5 = 6. The other
            // order would give 3.5 and 6.5. The enemy faces the other way, so its two results
            // change places.
            ship.InitSpeed(loadPenalty: 1, moveSpeedPrecentageBonus: 0.5f);
        }

        Assert.Equal((3, 6), (Own.Property.leftForwardSpeed, Own.Property.rightForwardSpeed));
        Assert.Equal((6, 3), (Enemy.Property.leftForwardSpeed, Enemy.Property.rightForwardSpeed));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheAIOfEitherShipMostlyTurnsAwayFromWhereShotsAreHeading(bool isOwn)
    {
        Start(isOwn ? Unarmed() : Armed(), isOwn ? Armed() : Unarmed());
        var dodger = isOwn ? Own : Enemy;
        dodger.AIControl.isEnabled = true;
        // Almost no speed, so the dodger's choices can be sampled 300 times while it stays where
        // it is.
        dodger.Property.leftForwardSpeed = dodger.Property.rightForwardSpeed = 0.001f;
        dodger.Enemy.WarShipController.X = -4;
        var directions = new List<MoveDirection>();

        for (var decision = 0; decision < 300; decision++)
        {
            Run(0.14f);
            directions.Add(dodger.WarShipController.moveDirection);
        }

        // Between 60 and 80 percent of the samples must be left: the AI leans one way but keeps
        // some chance, so a single direction cannot be asserted.
        Assert.InRange(directions.Count(direction => direction == MoveDirection.left), 180, 240);
    }

    [Fact]
    public void TheAIRepairsFromSeventyPercentAndOnlyAsOftenAsItIsAllowed()
    {
        Start(Unarmed(), Unarmed());
        (Enemy.AIControl.isAutoUseSubSkill, Enemy.AIControl.canUseSubSkillCount) = (true, 2);

        // One point above 70 percent of the hull of 1000, so a whole second passes without a
        // repair. At 700 a single step is enough, and adds 30.
        Enemy.Property.currentHp = 701;
        Run(1);
        Assert.Equal(701, Enemy.Property.currentHp);

        Enemy.Property.currentHp = 700;
        arena.Step();
        Assert.Equal(730, Enemy.Property.currentHp);

        // The second and last permitted use. Sixty seconds are several cooldowns long, so a third
        // repair would show as 160.
        Enemy.Property.currentHp = 100;
        Run(60);
        Assert.Equal(130, Enemy.Property.currentHp);
    }

    [Fact]
    public void InvisibilityKeepsTheOtherShipsMountsFromLockingOnForThreeSeconds()
    {
        Start(Unarmed(), Armed(), MainSkillType.invisibility);
        // The ships stand at opposite edges, so a mount that has not locked on does not hit by
        // luck.
        Own.WarShipController.X = 4.6f;
        Enemy.WarShipController.X = -4.6f;

        Own.Skills.UseMainSkill();
        // Stops just short of the three seconds. The five that follow leave the enemy time to aim
        // and its shots time to arrive.
        Run(2.95f);
        Assert.True(Own.Property.isInvisible);
        Assert.Equal(Hull, Own.Property.currentHp);

        Run(5);
        Assert.False(Own.Property.isInvisible);
        Assert.NotEqual(Hull, Own.Property.currentHp);
    }

    [Fact]
    public void RegenerationHealsFourHundredOverTwoSeconds()
    {
        Start(Unarmed(), Unarmed(), MainSkillType.regeneration);
        Own.Property.currentHp = 100;

        Own.Skills.UseMainSkill();
        Run(0.95f);
        // Half of the 400 is in before the first second is over. Healing therefore comes in
        // portions: an even 200 a second would stand at 290 here.
        Assert.Equal(300, Own.Property.currentHp);
        // Runs far past the two seconds to show that healing stops at 500, well below the full
        // hull.
        Run(5);
        Assert.Equal(500, Own.Property.currentHp);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TrackingBendsAShotOntoAShipThatItCanSee(bool isInvisible, bool isHit)
    {
        Start(Armed(), Unarmed(), MainSkillType.tracking);
        // Puts a shot in the air while the ships still face each other, since tracking acts on
        // shots in flight. The enemy then moves aside to 3, so only a shot that bends can reach
        // it.
        arena.Step();
        Enemy.WarShipController.X = 3;
        Enemy.Property.isInvisible = isInvisible;

        Own.Skills.UseMainSkill();
        Run(0.9f);

        Assert.Equal(isHit, Enemy.Property.currentHp < Hull);
    }

    [Theory]
    [InlineData(10, 90, 70, 90)]
    [InlineData(90, 10, 90, 70)]
    [InlineData(50, 50, 100, 50)]
    public void RepairMendsTheHullAndTheEmptierLayerThenCoolsDown(int first, int second, int firstAfter, int secondAfter)
    {
        Start(Unarmed(), Unarmed());
        var ship = Own.Property;
        (ship.currentHp, ship.shieldValue, ship.secondShieldValue) = (100, first, second);
        // The ceiling that the third case meets: a repair adds 60 to the emptier layer, or to the
        // first if they are equal, so 10 becomes 70 but 50 stops at 100.
        ship.maxShieldValue = ship.maxSecondShieldValue = 100;

        Own.Skills.UseSubSkill();
        // The use after 14.9 seconds changes nothing and the one after 15.1 adds another 30, which
        // places the cooldown between them.
        Run(14.9f);
        Own.Skills.UseSubSkill();
        Assert.Equal((130, firstAfter, secondAfter), (ship.currentHp, ship.shieldValue, ship.secondShieldValue));

        Run(0.2f);
        Own.Skills.UseSubSkill();
        Assert.Equal(160, ship.currentHp);
    }

    [Theory]
    [InlineData(InputMoveType.none, 1, -3)]
    [InlineData(InputMoveType.right, -1, 3)]
    [InlineData(InputMoveType.right, 3, 4.6f)]
    public void TeleportJumpsTheWayTheShipLastMoved(InputMoveType input, float from, float to)
    {
        Start(Unarmed(), Unarmed(), subSkill: SubSkillType.teleport);
        Own.WarShipController.X = from;
        Own.WarShipController.InputMove(input);
        // Stops the ship before the jump, so the direction must be remembered. The jump is 4 long,
        // to the left if the ship has not moved: 1 becomes -3, -1 becomes 3, and 3 would become 7
        // but is held at 4.6.
        Own.WarShipController.InputMove(InputMoveType.stopRight);

        Own.Skills.UseSubSkill();
        arena.Step();

        Assert.Equal(to, Own.Position.X);
    }

    [Fact]
    public void TheSkillShieldSwallowsEnemyShotsForASecondAndLetsItsOwnThrough()
    {
        Start(Armed(), Armed(), subSkill: SubSkillType.shield);

        Own.Skills.UseSubSkill();
        // Slightly longer than the shield's second, yet too short for a shot to have arrived after
        // it. The enemy's damage shows that own shots passed out through the shield meanwhile.
        Run(1.2f);
        Assert.Equal(Hull, Own.Property.currentHp);
        Assert.NotEqual(Hull, Enemy.Property.currentHp);

        Run(1.5f);
        Assert.NotEqual(Hull, Own.Property.currentHp);
    }

    /// <summary>
    /// The armour slot is emptied explicitly, so that a hit costs the gun's full damage, as the
    /// count of shots in flight assumes.
    /// </summary>
    private static WarShipData Unarmed() => new() { defenseArmorSlot = new WarShipSlot() };

    private static WarShipData Armed() =>
        new() { defenseArmorSlot = new WarShipSlot(), foreHoldSlot = Loadouts.Piece(Gun.EquipmentType, Gun.level) };

    private static WarShipData Shielded(int enhancement)
    {
        var loadout = Unarmed();
        loadout.foreHoldSlot = Loadouts.Piece(EquipmentType.gravitationalShield, 1);
        loadout.foreHoldSlot.enhancementValue = enhancement;
        return loadout;
    }

    private void Start(
        WarShipData own, WarShipData enemy, MainSkillType mainSkill = default, SubSkillType subSkill = default,
        float attackSpeedBonus = 0)
    {
        foreach (var (ship, loadout) in new[] { (Own, own), (Enemy, enemy) })
        {
            ship.InitWarShip(loadout, 1, attackSpeedBonus, 0, isShowGuardianShell: false);
            // Comes after InitWarShip, which sets the hull up from the loadout and would undo it.
            ship.Property.maxHp = ship.Property.currentHp = Hull;
            ship.AIControl.isEnabled = ship.AIControl.isAutoUseSubSkill = false;
        }

        Own.Skills.Init(mainSkill, subSkill, 0);

        // The enemy may use its main skill by chance; this one changes nothing while it has no shots in flight.
        Enemy.Skills.Init(MainSkillType.tracking, SubSkillType.repair, 0);
        // The positions are set between Prepare and Begin, so the fight opens with both ships at
        // the centre wherever preparing put them.
        arena.Prepare();
        Own.WarShipController.X = Enemy.WarShipController.X = 0;
        arena.Begin();
    }

    private void Run(float seconds)
    {
        // Rounded, because a quotient a hair too large, such as 60.00001, would otherwise run a
        // 61st step and upset the tests that stop just before a limit.
        for (var step = 0; step < MathF.Round(seconds / BattleField.StepTime); step++)
            arena.Step();
    }
}
