/*
 * Eases three values, facing, thrust and scan, towards goals read each frame from the planet and
 * from IsScanning, then derives every position, scale and alpha from them. Render rebuilds the
 * ship's picture and begins a new arrival when the planet has changed; Update does the rest.
 * SearchPanel sets IsScanning from its loot search, and Speed offers the blended motion to others.
 */
using Starhaul.Game.Config;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Expedition;

/// <summary>The own ship over the planet: it flies in, hovers, sweeps the ground with a beam, and turns for a move.</summary>
public sealed class ScoutShip : Node
{
    private const float ShipScale = 0.56f;
    private const float HoverSeconds = 3.2f;
    private const float HoverHeight = 16;
    private const float SweepSeconds = 1.6f;
    private const float SweepWidth = 50;
    private const float Surge = 46;
    private const float ArrivalSeconds = 0.7f;
    private const float ArrivalDistance = 950;

    /// <summary>How quickly the turn, the thrust and the beam close in on their goals.</summary>
    private const float Agility = 12;

    private readonly Picture beam = new Picture("Images/Planet/scan-beam") { Alpha = 0, Pivot = Anchor.Top }.Sized(640, 480);
    private readonly WarShipUI warShipImage = new(ShipScale) { Rotation = 90 };
    private readonly Node hull;
    /// <summary>
    /// Runs between -1 for left and 1 for right. It is also the hull's horizontal scale, so a turn
    /// narrows the ship to nothing and widens it again mirrored.
    /// </summary>
    private float facing = 1;
    private float thrust;
    private float scan;
    private float arrival;
    private bool isFiring;
    private Planet? shownPlanet;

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
        // Matches the fires just hidden. If the ship is under way, the next Update sees the
        // difference and lights them again.
        isFiring = false;
        // Only another planet restarts the flight in; rendering the same planet again leaves the
        // ship where it hovers.
        if (shownPlanet != Planet)
            (shownPlanet, arrival, facing, scan) = (Planet, 0, 1, 0);
    }

    protected override void Update()
    {
        arrival = Math.Min(1, arrival + Time.DeltaTime / ArrivalSeconds);
        // The arrival counts as flight too. The fires are switched only when the state changes,
        // not on every frame.
        if (isFiring != (Planet.isMoving || arrival < 1))
        {
            isFiring = !isFiring;
            if (isFiring)
                warShipImage.ShowAllFire();
            else
                warShipImage.HideAllFire();
        }

        facing = Approach(facing, Planet.isMoveLeft ? -1 : 1);
        thrust = Approach(thrust, isFiring ? 1 : 0);
        // The beam fades out while the ship flies, even if a search is reported as running.
        scan = Approach(scan, IsScanning && !isFiring ? 1 : 0);

        var sweep = Ease.Wave(Time.Elapsed, SweepSeconds);
        // Starts 950 to the left and slows into place as the arrival nears 1, where the offset is
        // 0.
        Position = new Vector2(ArrivalDistance * (Ease.Out(arrival) - 1), 0);
        hull.Scale = new Vector2(facing, 1);
        hull.Position = new Vector2(Speed * Surge, -HoverHeight * Ease.Wave(Time.Elapsed, HoverSeconds));
        beam.Position = new Vector2(SweepWidth * (sweep - 0.5f), 0);
        beam.Alpha = scan * float.Lerp(0.65f, 1, Ease.Wave(Time.Elapsed, SweepSeconds / 2));
    }

    /// <summary>
    /// Closes a share of the gap that depends on the time passed, so the motion looks alike at any
    /// frame rate: a sixtieth of a second closes about 18 percent. Within 0.01 it jumps to the
    /// goal, which the decay alone would only draw nearer to.
    /// </summary>
    private static float Approach(float value, float goal) =>
        Math.Abs(goal - value) < 0.01f ? goal : float.Lerp(goal, value, MathF.Exp(-Agility * Time.DeltaTime));
}
