namespace Starhaul.Engine;

/// <summary>A note of a layer: its pitch in hertz, the step that it starts on and how many steps it is held.</summary>
internal readonly record struct Note(float Frequency, int Start, int Steps);

/// <summary>Reads notes such as "D4 - F#4+A4 . | x": a word a step, where "-" holds, "." rests and "x" is a plain hit.</summary>
internal static class Score
{
    private const float ConcertPitch = 440;
    private const string Letters = "C D EF G A B";

    public static IEnumerable<Note> Read(Layer layer)
    {
        var pattern = layer.Notes.SelectMany(line => line.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries));
        var words = Enumerable.Repeat(pattern, layer.Repeat).SelectMany(word => word).ToArray();
        for (var start = 0; start < words.Length; start++)
        {
            if (words[start] is "-" or ".")
                continue;
            var steps = 1 + words.Skip(start + 1).TakeWhile(word => word == "-").Count();
            foreach (var name in words[start].Split('+'))
                yield return new Note(FrequencyOf(name), start, steps);
        }
    }

    private static float FrequencyOf(string name) => name switch
    {
        "x" => ConcertPitch,
        [>= 'A' and <= 'G', >= '0' and <= '9'] => FrequencyOf(name[0], 0, name[1]),
        [>= 'A' and <= 'G', '#' or 'b', >= '0' and <= '9'] => FrequencyOf(name[0], name[1] == '#' ? 1 : -1, name[2]),
        _ => throw new FormatException($"\"{name}\" is not a note."),
    };

    private static float FrequencyOf(char letter, int accidental, char octave)
    {
        var semitones = Letters.IndexOf(letter) - Letters.IndexOf('A') + accidental + 12 * (octave - '4');
        return ConcertPitch * MathF.Pow(2, semitones / 12f);
    }
}
