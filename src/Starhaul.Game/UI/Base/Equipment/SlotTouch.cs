/*
 * Sits on the ship picture at the mount point of its part and pulses while that part is selected.
 * Render stores the selection and picks the sprite; Update reads the stored flag to animate the
 * ring.
 */
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

/// <summary>The ring over one part of a full-size ship picture, by which that part is chosen.</summary>
public sealed class SlotTouch : Tile
{
    private const float PulseSeconds = 1.4f;

    private readonly Picture ring = new Picture().Sized(170).Floating(Anchor.Center);
    private bool isSelected;

    public SlotTouch(WarShipSlotPart part, Action onClick) : base(onClick)
    {
        var place = ShipGeometry.MountOf(part);
        this.Sized(136).Floating(Anchor.Center, place.X, place.Y).Named($"{part}SlotTouch");
        Sound = UISoundType.Change;
        Add(ring);
    }

    public void Render(bool isSelected)
    {
        this.isSelected = isSelected;
        ring.Sprite = Host.Resources.Sprite(isSelected ? "Images/Fitting/socket-selected" : "Images/Fitting/socket");
        // Update leaves an unselected ring alone, so without this reset a ring deselected in
        // mid-pulse would stay enlarged.
        ring.Scale = Vector2.One;
    }

    protected override void Update()
    {
        // A wave value of 0.5, for instance, gives a scale of 1.06.
        if (isSelected)
            ring.Scale = new Vector2(float.Lerp(1, 1.12f, Ease.Wave(Time.UnscaledElapsed, PulseSeconds)));
    }
}
