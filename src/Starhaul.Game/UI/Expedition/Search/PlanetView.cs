using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.Online;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Expedition;

/// <summary>The top of the planet with the ship over it. Planet and stars turn as the model's move goes on.</summary>
public sealed class PlanetView : Node
{
    public const float ViewHeight = 1070;
    public const float DegreesPerLandform = 60;

    private const int PlanetLooks = 6;
    private const int LandformCount = 6;
    private const float LandformRadius = 970;

    /// <summary>A landform that is further round than this lies below the view.</summary>
    private const float HorizonDegrees = 70;

    private static readonly Vector2 PlanetCenter = new(720, 1700);

    private readonly Picture starOceanImage = new Picture("Images/Planet/stars").Sized(2400);
    private readonly Picture planetImage = new Picture().Sized(1880);
    private readonly LandformPicture[] landforms = [.. Enumerable.Range(0, LandformCount).Select(_ => new LandformPicture())];
    private float shownAngle;

    public PlanetView()
    {
        this.FillWidth().Tall(ViewHeight).ClipsChildren = true;
        Add(new Picture(Art.Backdrop("space")).Sized(GameRoot.CanvasSize.X, GameRoot.CanvasSize.Y));
        Add(starOceanImage.CenteredAt(PlanetCenter.X, ViewHeight - 100));
        Add(planetImage.CenteredAt(PlanetCenter.X, PlanetCenter.Y));
        foreach (var landform in landforms)
            Add(landform.CenteredAt(PlanetCenter.X, PlanetCenter.Y));
        Add(Ship.CenteredAt(PlanetCenter.X, 360));
        Add(new Node().On(Plate.Dusk).FillWidth().Tall(130).At(Anchor.Bottom, 0, 4));
    }

    public ScoutShip Ship { get; } = new();

    private static Planet Planet => GameDataStorage.Instance.planet;

    /// <summary>How far the ship has come around the planet from its first landform.</summary>
    private static float CurrentAngle =>
        Planet.currentLandformIndex * DegreesPerLandform + (Planet.isMoveLeft ? -Planet.rotatedAngle : Planet.rotatedAngle);

    public void RenderPlanet()
    {
        var look = 1 + Math.Max(0, GameManager.Instance.planetLevel - 1) % PlanetLooks;
        planetImage.Sprite = Host.Resources.Sprite($"Images/Planet/planet-{look}");
        foreach (var (index, landform) in landforms.Index())
            landform.Render(Planet.landformDataList.ElementAtOrDefault(index));
        Ship.Render();
        SetPlanetRotateAsCurrentAngle();
    }

    protected override void Update()
    {
        starOceanImage.Rotation = (starOceanImage.Rotation - Wrap(CurrentAngle - shownAngle)) % 360;
        SetPlanetRotateAsCurrentAngle();
    }

    private static float Wrap(float degrees) => MathF.IEEERemainder(degrees, 360);

    // The landforms are placed one by one, not turned with the planet, so that the one on top is exactly upright and sharp.
    private void SetPlanetRotateAsCurrentAngle()
    {
        shownAngle = CurrentAngle;
        planetImage.Rotation = -shownAngle;
        for (var i = 0; i < landforms.Length; i++)
        {
            var angle = Wrap(i * DegreesPerLandform - shownAngle);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
            landforms[i].Alpha = Math.Abs(angle) < HorizonDegrees ? 1 : 0;
            (landforms[i].Rotation, landforms[i].Position) = (angle, new Vector2(sin, -cos) * LandformRadius);
        }
    }

    /// <summary>A landform, marked if the ship has run from its guardian or slipped past it.</summary>
    private sealed class LandformPicture : Picture
    {
        private readonly Picture lockMark = Mark("mark-lock").Named("Lock");
        private readonly Picture eyeMark = Mark("mark-eye").Named("Eye");

        public LandformPicture()
        {
            this.Sized(720, 400);
            Add(lockMark);
            Add(eyeMark);
        }

        public void Render(LandformData? landform)
        {
            Sprite = landform?.Config is { } row
                ? AssetManager.Instance.GetLandformSprite(landform.isEixstKeyRoom ? row.roomAssetName : row.assetName)
                : null;
            lockMark.Visible = landform?.isLocked == true;
            eyeMark.Visible = landform?.isDiveIn == true;
        }

        private static Picture Mark(string name) => new Picture("Images/Planet/" + name).Sized(140).CenteredAt(360, 220);
    }
}
