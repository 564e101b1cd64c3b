namespace Starhaul.Engine;

/// <summary>A program's arguments. Each is taken once, so that whatever is left over can be refused.</summary>
public sealed class CommandLine(IEnumerable<string> arguments)
{
    private readonly List<string> left = [.. arguments];

    public bool Flag(string name) => left.Remove(name);

    /// <summary>The value after the option, or null when the option is not given.</summary>
    public string? Option(string name)
    {
        var index = left.IndexOf(name);
        if (index < 0)
            return null;
        if (index == left.Count - 1)
            throw new StartupException($"{name} 后面缺少值。{name} needs a value.");
        var value = left[index + 1];
        left.RemoveRange(index, 2);
        return value;
    }

    public int Option(string name, int fallback) =>
        Option(name) is not { } text ? fallback
        : int.TryParse(text, out var value) ? value
        : throw new StartupException($"{name} 需要一个整数，而不是“{text}”。{name} needs a whole number, not \"{text}\".");

    /// <summary>The plain arguments. Call it last: an option that nobody took is an error.</summary>
    public IReadOnlyList<string> Rest(int most = int.MaxValue) =>
        (left.Find(argument => argument.StartsWith("--")) ?? left.ElementAtOrDefault(most)) is { } unknown
            ? throw new StartupException($"未知的参数：{unknown}（--help 列出所有参数）。Unknown argument: {unknown}")
            : left;
}
