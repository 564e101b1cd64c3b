using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.Online;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Expedition;

/// <summary>The own ship over the planet: it hovers, sweeps the ground with a beam, and turns and burns for a move.</summary>
public sealed class ScoutShip : Node
{
    private const float ShipScale = 0.56f;
    private const float HoverSeconds = 3.2f;
    private const float HoverHeight = 16;
    private const float SweepSeconds = 1.6f;
    private const float SweepWidth = 50;
    private const float Surge = 46;

    /// <summary>The share of the way to its goal that a quantity covers in a second, compounded.</summary>
    private const float Agility = 12;

    private readonly Picture beam = new Picture("Images/Planet/scan-beam") { Alpha = 0, Pivot = Anchor.Top }.Sized(640, 480);
    private readonly WarShipUI warShipImage = new(ShipScale) { Rotation = 90 };
    private readonly Node hull;
    private float facing = 1;
    private float thrust;
    private float scan;
    private bool isFiring;

    public ScoutShip()
    {
        Add(beam.Floating(Anchor.Center, 0, 20));
        Add(hull = new Node { warShipImage });
    }

    public bool IsScanning { get; set; }

    /// <summary>From -1, at full speed to the left, to 1.</summary>
    public float Speed => facing * thrust;

    private static Planet Planet => GameDataStorage.Instance.planet;

    public void Render()
    {
        warShipImage.Init(GameDataStorage.Instance.ownWarShipData, LocalStorage.Instance.BodyLevel);
        warShipImage.HideAllShield();
        warShipImage.HideAllFire();
        isFiring = false;
    }

    protected override void Update()
    {
        if (isFiring != Planet.isMoving)
        {
            isFiring = Planet.isMoving;
            if (isFiring)
                warShipImage.ShowAllFire();
            else
                warShipImage.HideAllFire();
        }

        facing = Approach(facing, Planet.isMoveLeft ? -1 : 1);
        thrust = Approach(thrust, isFiring ? 1 : 0);
        scan = Approach(scan, IsScanning ? 1 : 0);

        var sweep = Ease.Wave(Time.Elapsed, SweepSeconds);
        hull.Scale = new Vector2(facing, 1);
        hull.Position = new Vector2(Speed * Surge, -HoverHeight * Ease.Wave(Time.Elapsed, HoverSeconds));
        beam.Position = new Vector2(SweepWidth * (sweep - 0.5f), 0);
        beam.Alpha = scan * float.Lerp(0.65f, 1, Ease.Wave(Time.Elapsed, SweepSeconds / 2));
    }

    private static float Approach(float value, float goal) =>
        Math.Abs(goal - value) < 0.01f ? goal : float.Lerp(goal, value, MathF.Exp(-Agility * Time.DeltaTime));
}
