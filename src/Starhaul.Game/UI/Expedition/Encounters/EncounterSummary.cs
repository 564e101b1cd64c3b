/*
 * Draws the current enemy's ship above two columns of its figures, all read from GameDataStorage
 * when Render is called. Render picks the ship's pose and shell for the kind of encounter, then
 * passes each figure through Show, which dims the rows of what the enemy lacks. Between renders
 * only the ship moves, bobbing in Update, so changed enemy data needs another Render to appear.
 */
using Starhaul.Game.Config;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Expedition;

/// <summary>The current enemy as the sensors see it: its ship, and its numbers below.</summary>
public sealed class EncounterSummary : Column
{
    private const float HoverSeconds = 3.2f;
    private const float HoverHeight = 22;

    private readonly WarShipUI warShipUI = new(scale: 1.25f);
    private readonly Label loadText = Texts.Hint().Aligned(Anchor.Right).Outlined();
    private readonly StatRow hp = new("血量：", "health");
    private readonly StatRow shieldType = new("护盾1：", "shield");
    private readonly StatRow shieldValue = new("护盾1值：", "shield");
    private readonly StatRow secondShieldType = new("护盾2：", "shield");
    private readonly StatRow secondShieldValue = new("护盾2值：", "shield");
    private readonly StatRow kineticAttack = new("动能攻击：", "weapon");
    private readonly StatRow plasmaAttack = new("电浆攻击：", "weapon");
    private readonly StatRow laserAttack = new("激光攻击：", "weapon");
    private readonly StatRow basicSpeed = new("基础航速：", "speed");
    private readonly StatRow realSpeed = new("实际航速：", "speed");

    public EncounterSummary() : base(Theme.Gap)
    {
        Add(new Node
        {
            new TargetFrame { warShipUI.At(Anchor.Center) }.Sized(1100).At(Anchor.Center, 0, 10),
            loadText.At(Anchor.BottomRight, -10, 0),
        }.Grow());
        Add(new Card
        {
            new Row(gap: 36)
            {
                new Column(gap: 12) { hp, shieldType, shieldValue, secondShieldType, secondShieldValue }.Grow(),
                new Swatch(Theme.Edge).Wide(3),
                new Column(gap: 12) { kineticAttack, plasmaAttack, laserAttack, basicSpeed, realSpeed }.Grow(),
            },
        });
    }

    /// <summary>
    /// An encounter screen calls this when it opens on an enemy. With both flags left out, the ship
    /// has no guardian shell and faces as one that stands its ground.
    /// </summary>
    public void Render(bool isGuardian = false, bool isFleeing = false)
    {
        var game = GameDataStorage.Instance;
        var stats = game.enemyWarShipPropertyData;
        warShipUI.Init(game.enemyWarShipData, game.enemyWarShipBodyLevel, isShowGuardianShell: isGuardian);
        // A standing enemy is turned half round from a fleeing one, so the picture agrees with the
        // verdict below it.
        warShipUI.Rotation = isFleeing ? 0 : 180;
        loadText.Text = $"根据航速，敌方\n处于{game.GetEnemyLoadType().GetDescription().Colored(Theme.Amber)}状态";

        Show(hp, stats.maxHp);
        // Presence hangs on the shield's value, not its type: a shield that has a type but a value
        // of 0 is shown dimmed.
        Show(shieldType, stats.shieldType.GetDescription(), stats.shieldValue > 0);
        Show(shieldValue, stats.shieldValue);
        // The second shield is labelled as refraction whatever the enemy, so its total value alone
        // tells whether there is one.
        Show(secondShieldType, ShieldType.refraction.GetDescription(), stats.TotalSecondShieldValue > 0);
        Show(secondShieldValue, stats.TotalSecondShieldValue);
        Show(kineticAttack, stats.kineticEnergyAttack);
        Show(plasmaAttack, stats.plasmaAttack);
        Show(laserAttack, stats.laserAttack);
        Show(basicSpeed, stats.GetBasicSpeed());
        Show(realSpeed, game.GetEnemyRealSpeed());
    }

    /// <summary>
    /// Taking 0.5 from the wave centres the bob on the resting place: a wave of 0 gives an offset
    /// of -11, and 1 gives 11.
    /// </summary>
    protected override void Update() =>
        warShipUI.Position = new Vector2(0, HoverHeight * (Ease.Wave(Time.Elapsed, HoverSeconds) - 0.5f));

    /// <summary>
    /// For plain numbers the value itself decides: anything above zero counts as present, while
    /// zero is still written out but dimmed.
    /// </summary>
    private static void Show(StatRow row, float value) => Show(row, NumberFormat.Plain(value), value > 0);

    // What the enemy lacks recedes, so that its strengths can be read at a glance.
    private static void Show(StatRow row, string value, bool isPresent)
    {
        row.Value.Text = value;
        // Weight and alpha are set for both cases, because the same rows serve the next enemy and
        // must not keep its predecessor's look.
        row.Value.IsBold = isPresent;
        row.Alpha = isPresent ? 1 : 0.5f;
    }
}
