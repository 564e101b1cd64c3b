using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

/// <summary>Stands in for the crew list while there is no crew: the ship, about to leave alone.</summary>
public sealed class NoCrewTip : Node
{
    private readonly WarShipUI ship = new(scale: 1.6f);

    public NoCrewTip()
    {
        Add(ship.At(Anchor.Center, 0, -110));
        Add(new Card
        {
            Texts.Heading("还没有船员").Centered(),
            Texts.Hint("独自一人也能出发。回到基地后，可在“船员”中招募同伴。").Centered(),
        }.FillWidth().At(Anchor.Bottom));
    }

    protected override void OnEnable()
    {
        ship.Init(GameDataStorage.Instance.ownWarShipData, LocalStorage.Instance.BodyLevel);
        ship.HideAllFire();
        ship.HideAllShield();
    }
}
