namespace Starhaul.Engine;

/// <summary>A room, made of delay lines that feed one another.</summary>
internal static class Reverb
{
    private const float Brightness = 0.55f;

    // Primes, so that the lines' echoes never fall together and ring.
    private static readonly int[] LineLengths = [601, 839, 1117, 1429, 1777, 2141, 2579, 3049];

    public static void Apply(Span<Vector2> frames, float amount, float decayTime)
    {
        var lines = Array.ConvertAll(LineLengths, length => new DelayLine(length, decayTime));
        foreach (ref var frame in frames)
        {
            var (wet, sum) = (Vector2.Zero, 0f);
            for (var i = 0; i < lines.Length; i += 2)
            {
                var (left, right) = (lines[i].Read(), lines[i + 1].Read());
                wet += i % 4 == 0 ? new Vector2(left, right) : new Vector2(-left, -right);
                sum += left + right;
            }

            // Taking twice the mean from every line scatters each into all the others and loses no energy.
            var input = (frame.X + frame.Y) / 2 - 2 * sum / lines.Length;
            foreach (var line in lines)
                line.FeedBack(input);
            frame += wet * (amount / 2);
        }
    }

    private sealed class DelayLine(int length, float decayTime)
    {
        private readonly float[] samples = new float[length];
        private readonly float gain = MathF.Pow(0.001f, length / (decayTime * Mixer.SampleRate));
        private int position;
        private float output;

        public float Read() => output += (samples[position] * gain - output) * Brightness;

        public void FeedBack(float input)
        {
            samples[position] = output + input;
            position = position + 1 == samples.Length ? 0 : position + 1;
        }
    }
}
