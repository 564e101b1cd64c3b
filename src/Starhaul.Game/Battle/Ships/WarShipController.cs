namespace Starhaul.Game.Battle;

public enum MoveDirection { none, left, right }

public enum InputMoveType { none, left, stopLeft, right, stopRight }

/// <summary>Turns left and right commands into movement along x.</summary>
public sealed class WarShipController(Property property)
{
    private const float TeleportDistance = 4;

    private bool isLeft;
    private bool isRight;

    public float X { get; set; }

    /// <summary>Where the last step began, for a display that draws between two steps.</summary>
    public float PreviousX { get; private set; }

    public MoveDirection MoveDirection { get; private set; }

    /// <summary>The way that a teleport jumps.</summary>
    public MoveDirection LastMoveDirection { get; private set; } = MoveDirection.left;

    /// <summary>Whether at least half of a teleport's jump fits before the edge.</summary>
    public bool HasRoomToTeleport => X * LastSign + TeleportDistance / 2 < Edge;

    private static float Edge => BattleField.BattleBounds.X;
    private int LastSign => LastMoveDirection == MoveDirection.right ? 1 : -1;

    /// <summary>Right wins while both directions are held.</summary>
    public void InputMove(InputMoveType inputMoveType)
    {
        if (inputMoveType is InputMoveType.left or InputMoveType.stopLeft)
            isLeft = inputMoveType == InputMoveType.left;
        else if (inputMoveType is InputMoveType.right or InputMoveType.stopRight)
            isRight = inputMoveType == InputMoveType.right;
        Steer(isRight ? MoveDirection.right : isLeft ? MoveDirection.left : MoveDirection.none);
    }

    /// <summary>Steers regardless of the held directions, and lets go of them.</summary>
    public void SetCurrentMoveDirectionDirectly(MoveDirection moveDirection)
    {
        isLeft = isRight = false;
        Steer(moveDirection);
    }

    public void RandomXPosition() => PreviousX = X = Rng.Range(-Edge, Edge);

    public void Teleport() => PreviousX = X = Math.Clamp(X + LastSign * TeleportDistance, -Edge, Edge);

    internal void Step()
    {
        var velocity = MoveDirection switch
        {
            MoveDirection.right => property.rightForwardSpeed,
            MoveDirection.left => -property.leftForwardSpeed,
            _ => 0,
        };
        PreviousX = X;
        X = Math.Clamp(X + velocity * BattleField.StepTime, -Edge, Edge);
    }

    private void Steer(MoveDirection direction)
    {
        MoveDirection = direction;
        if (direction != MoveDirection.none)
            LastMoveDirection = direction;
    }
}
