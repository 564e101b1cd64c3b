namespace Starhaul.Game.Battle;

public enum BattleStage { none, ready, battleing, battleEnd }

/// <summary>
/// The fight itself: two ships and what they fire, advanced in fixed steps. It draws and plays nothing, and tells
/// what happens through <see cref="Events"/>. Positions are field units with y up; the own ship stands below.
/// </summary>
public sealed class BattleField
{
    public const float StepTime = 1f / 60;

    /// <summary>Half the size of the area in which the ships move and look for bullets.</summary>
    public static readonly Vector2 battleBounds = new(4.6f, 5);

    /// <summary>Half the size of the area beyond which a bullet is gone.</summary>
    public static readonly Vector2 projectileBounds = new(6, 10);

    private readonly List<Collider> found = [];

    public BattleField()
    {
        Projectiles = new Projectiles(this);
        OwnWarShip = new WarShip(this, isOwn: true);
        EnemyWarShip = new WarShip(this, isOwn: false);
    }

    public BattleEvents Events { get; } = new();
    public WarShip OwnWarShip { get; }
    public WarShip EnemyWarShip { get; }
    public BattleStage Stage { get; private set; }

    internal ContactWorld Contacts { get; } = new();
    internal Scheduler Routines { get; } = new();
    internal Projectiles Projectiles { get; }

    /// <summary>Brings the ships, which have been set up, onto the field.</summary>
    public void Prepare()
    {
        Stage = BattleStage.ready;
        OwnWarShip.EnterField();
        EnemyWarShip.EnterField();
    }

    public void Begin()
    {
        Stage = BattleStage.battleing;
        EnemyWarShip.AIControl.TryUseMainSkill();
    }

    /// <summary>Takes the ships off the field. They keep their numbers, and what is in flight flies on.</summary>
    public void Close()
    {
        Stage = BattleStage.none;
        Routines.StopAll();
        OwnWarShip.LeaveField();
        EnemyWarShip.LeaveField();
    }

    public void Step()
    {
        if (Stage == BattleStage.battleing)
        {
            OwnWarShip.Step();
            EnemyWarShip.Step();
            Routines.Step(StepTime);
        }

        Projectiles.Step();
        Contacts.Step();
        CheckBattleEnd();
    }

    /// <summary>The colliders of a layer inside <see cref="battleBounds"/>. The next call reuses the list.</summary>
    internal List<Collider> FindLayerObjectInBattleArea(string layerName)
    {
        found.Clear();
        Contacts.Query(layerName, Shape.Box(battleBounds), Vector2.Zero, found);
        return found;
    }

    private void CheckBattleEnd()
    {
        if (Stage != BattleStage.battleing || !(OwnWarShip.Property.IsDead() || EnemyWarShip.Property.IsDead()))
            return;

        Stage = BattleStage.battleEnd;
        Events.Ended?.Invoke(!OwnWarShip.Property.IsDead());
    }
}

/// <summary>The contact layers of the battle.</summary>
internal static class BattleLayers
{
    public const string WarShip = "WarShip";
    public const string Shield = "Shield";
    public const string Bullet = "Bullet";
    public const string SkillShield = "SkillShield";
}
