namespace Starhaul.Game.Battle;

public enum MoveDirection { none, left, right }

public enum InputMoveType { none, left, stopLeft, right, stopRight }

/// <summary>Turns left and right commands into movement along x.</summary>
public sealed class WarShipController(Property property)
{
    private const float TeleportDistance = 4;

    private bool isLeft;
    private bool isRight;

    // The way that a teleport jumps.
    private MoveDirection lastMoveDirection = MoveDirection.left;

    public float X { get; set; }

    /// <summary>Where the last step began, for a display that draws between two steps.</summary>
    public float PreviousX { get; private set; }

    public MoveDirection moveDirection { get; private set; }

    /// <summary>Whether at least half of a teleport's jump fits before the edge.</summary>
    public bool HasRoomToTeleport => X * LastSign + TeleportDistance / 2 < Edge;

    private static float Edge => BattleField.battleBounds.X;
    private int LastSign => lastMoveDirection == MoveDirection.right ? 1 : -1;

    public void InputMove(InputMoveType inputMoveType)
    {
        if (inputMoveType is InputMoveType.left or InputMoveType.stopLeft)
            isLeft = inputMoveType == InputMoveType.left;
        else if (inputMoveType is InputMoveType.right or InputMoveType.stopRight)
            isRight = inputMoveType == InputMoveType.right;
        RefleshCurrentMoveDirection();
    }

    /// <summary>Steers regardless of the held directions, and lets go of them.</summary>
    public void SetCurrentMoveDirectionDirectly(MoveDirection direction)
    {
        isLeft = isRight = false;
        Steer(direction);
    }

    public void RandomXPosition() => PreviousX = X = Rng.Range(-Edge, Edge);

    public void Teleport() => PreviousX = X = Math.Clamp(X + LastSign * TeleportDistance, -Edge, Edge);

    internal void Step()
    {
        var velocity = moveDirection switch
        {
            MoveDirection.right => property.rightForwardSpeed,
            MoveDirection.left => -property.leftForwardSpeed,
            _ => 0,
        };
        PreviousX = X;
        X = Math.Clamp(X + velocity * BattleField.StepTime, -Edge, Edge);
    }

    /// <summary>Right wins while both directions are held.</summary>
    private void RefleshCurrentMoveDirection() =>
        Steer(isRight ? MoveDirection.right : isLeft ? MoveDirection.left : MoveDirection.none);

    private void Steer(MoveDirection direction)
    {
        moveDirection = direction;
        if (direction != MoveDirection.none)
            lastMoveDirection = direction;
    }
}
