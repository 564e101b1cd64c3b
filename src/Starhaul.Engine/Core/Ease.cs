namespace Starhaul.Engine;

/// <summary>Curves that turn even progress from 0 to 1 into motion.</summary>
public static class Ease
{
    public static float Out(float t) => 1 - (1 - t) * (1 - t) * (1 - t);

    public static float InOut(float t) => t * t * (3 - 2 * t);

    /// <summary>Swings smoothly from 0 to 1 and back, once every <paramref name="period"/> seconds.</summary>
    public static float Wave(double seconds, float period) => 0.5f - 0.5f * (float)Math.Cos(seconds * Math.Tau / period);
}
