using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Expedition;

/// <summary>The top of the planet with the ship over it. Planet and stars turn as the model's move goes on.</summary>
public sealed class PlanetView : Node
{
    public const float ViewHeight = 1070;
    public const float DegreesPerLandform = 60;

    private const int LandformCount = 6;
    private const float LandformRadius = 970;

    private static readonly Vector2 PlanetCenter = new(720, 1700);

    /// <summary>What lies on the ground from one landform to the next, by its angle from the first.</summary>
    private static readonly (string Name, float Width, float Degrees, float Radius)[] Scenery =
    [
        ("crater", 110, -15, 776), ("crater", 150, -3, 722), ("crater", 70, 9, 770), ("crater", 120, 21, 748),
        ("crater", 80, 31, 806), ("boulders", 110, 30, 874),
    ];

    private readonly StarOcean starOcean = new(PlanetCenter);
    private readonly Picture planetImage = new Picture().Sized(1880);
    private readonly LandformPicture[] landforms = [.. Enumerable.Range(0, LandformCount).Select(_ => new LandformPicture())];
    private readonly List<(Picture Picture, float Degrees, float Radius)> surface = [];

    public PlanetView()
    {
        this.FillWidth().Tall(ViewHeight).ClipsChildren = true;
        Add(new Picture(Art.Backdrop("space")).Sized(GameRoot.CanvasSize.X, GameRoot.CanvasSize.Y));
        Add(starOcean.Fill());
        Add(planetImage.CenteredAt(PlanetCenter.X, PlanetCenter.Y));
        for (var i = 0; i < LandformCount; i++)
        {
            foreach (var (name, width, degrees, radius) in Scenery)
                surface.Add((new Picture("Images/Planet/" + name).Wide(width), i * DegreesPerLandform + degrees, radius));
        }

        surface.AddRange(landforms.Select((landform, i) => ((Picture)landform, i * DegreesPerLandform, LandformRadius)));
        surface.ForEach(part => Add(part.Picture.CenteredAt(PlanetCenter.X, PlanetCenter.Y)));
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
        planetImage.Sprite = AssetManager.Instance.GetPlanetSprite(GameManager.Instance.planetLevel, isBare: true);
        foreach (var (index, landform) in landforms.Index())
            landform.Render(Planet.landformDataList.ElementAtOrDefault(index));
        Ship.Render();
        SetPlanetRotateAsCurrentAngle();
    }

    protected override void Update() => SetPlanetRotateAsCurrentAngle();

    // The planet's large disc stays upright, which is cheap, and so does the landform on top, which keeps it sharp.
    private void SetPlanetRotateAsCurrentAngle()
    {
        var turned = CurrentAngle;
        (starOcean.Degrees, starOcean.Speed) = (-turned, Ship.Speed);
        foreach (var (picture, degrees, radius) in surface)
        {
            var angle = MathF.IEEERemainder(degrees - turned, 360);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
            (picture.Rotation, picture.Position) = (angle, new Vector2(sin, -cos) * radius);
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
