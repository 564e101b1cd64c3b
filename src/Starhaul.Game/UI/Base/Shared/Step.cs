namespace Starhaul.Game.UI.Base;

public enum StepState
{
    Locked,

    /// <summary>The step that is being worked on.</summary>
    Current,

    /// <summary>Reached, with its reward still to take.</summary>
    Reached,
    Done,
}

/// <summary>The bar that leads up to a step. The fraction passes 1 when the value passes the need; the bar stops full.</summary>
public readonly record struct StepProgress(float Fraction, string Text)
{
    /// <summary>Of a total that runs along the whole track: each step shows only its own share of it.</summary>
    public static StepProgress Of(int value, int need) => Exactly(Math.Clamp(value, 0, need), need);

    /// <summary>Full before a reached step and empty before a locked one; the current step shows all its points.</summary>
    public static StepProgress Towards(StepState state, int points, int need) =>
        Exactly(state switch { StepState.Locked => 0, StepState.Current => points, _ => need }, need);

    private static StepProgress Exactly(int value, int need) => new(need > 0 ? (float)value / need : 0, $"{value}/{need}");
}

/// <summary>What a step of a track shows.</summary>
public sealed record Step(Sprite? Picture, int Quality, string Text, StepState State)
{
    /// <summary>None on the step that a track starts from.</summary>
    public StepProgress? Progress { get; init; }

    /// <summary>Stands before the picture: the step's level, where its text does not say it.</summary>
    public string Number { get; init; } = "";

    /// <summary>Shown on the current step only.</summary>
    public string ProgressText { get; init; } = "";

    /// <summary>Gives a <see cref="StepState.Reached"/> step its claim button.</summary>
    public Action? OnClaim { get; init; }

    /// <summary>The state of a step on a track without claims, for a player who has reached <paramref name="level"/>.</summary>
    public static StepState StateOf(int step, int level) =>
        step <= level ? StepState.Done : step == level + 1 ? StepState.Current : StepState.Locked;
}
