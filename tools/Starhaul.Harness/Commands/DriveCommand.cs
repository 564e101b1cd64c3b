/*
 * Drives a headless game from a script of text commands, so that a person or another program can
 * play it without a window. Run sets up the host and its clock, creates the player and feeds it
 * trimmed lines until the input ends. Execute parses one line and carries it out, and can be
 * called on its own with any player and writer. Look is the way to see the screen: it lists what
 * can be read or operated, with its place.
 */
using Starhaul.Game;
using Starhaul.LocalServices;

namespace Starhaul.Harness;

/// <summary>Plays the game by commands from standard input, one a line.</summary>
public static class DriveCommand
{
    public static int Run(CommandLine arguments)
    {
        var (seed, dataDirectory) = (arguments.Option("--seed", 1), arguments.Option("--data-dir"));
        arguments.Rest(most: 0);
        var host = new TestHost(seed, dataDirectory);
        // The clock is shifted before the player exists, so that nothing the player does is
        // stamped with the unshifted time.
        host.Clock.Advance(ClockShiftForBackend(host));
        using var player = new HeadlessPlayer(host);
        while (Console.ReadLine() is { } line)
            Execute(player, line.Trim(), Console.Out);
        return 0;
    }

    /// <exception cref="StartupException">The line is no command, or its target does not show.</exception>
    public static void Execute(HeadlessPlayer player, string line, TextWriter output)
    {
        // The words choose the command, while the rest keeps the spacing inside the line: "type a
        // b" types both blanks. The line has to begin with its first word, since the rest is cut
        // off by that word's length.
        var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // Blank lines and lines that start with # do nothing, so scripts can hold comments.
        if (words is [] or [['#', ..], ..])
            return;
        var rest = line[words[0].Length..].Trim();
        // Picks an action first and runs it after the switch. A number or key that does not parse
        // fails its guard and falls through to "Not a command". Targets may contain blanks, except
        // for drag, which needs exactly two words. "scroll item list -3" splits into the target
        // "item list" and the amount -3.
        Action run = words switch
        {
            ["look"] => () => Look(player, output),
            ["click", _, ..] => () => player.Click(rest),
            ["double-click", _, ..] => () => player.DoubleClick(rest),
            ["drag", var from, var to] => () => player.Drag(from, to),
            ["press", _, ..] => () => player.Press(rest),
            ["release"] => () => player.Release(),
            ["scroll", _, .., var text] when float.TryParse(text, out var amount) => () => player.Scroll(rest[..^text.Length].Trim(), amount),
            ["type", _, ..] => () => player.Type(rest),
            ["key-down", var name] when Enum.TryParse(name, ignoreCase: true, out Key key) => () => player.KeyDown(key),
            ["key-up", var name] when Enum.TryParse(name, ignoreCase: true, out Key key) => () => player.KeyUp(key),
            ["wait", var text] when float.TryParse(text, out var seconds) => () => player.Wait(seconds),
            ["shot", _, ..] => () => player.Shot(rest),
            _ => throw new StartupException($"Not a command: {line}"),
        };
        run();
    }

    /// <summary>
    /// The fake clock always starts at the same instant. A backend elsewhere would refuse requests signed then as stale,
    /// and the data folder's own would take those of a script that is run again for replays.
    /// </summary>
    private static TimeSpan ClockShiftForBackend(TestHost host) =>
        GameSettings.Current.TargetHost != "" ? DateTimeOffset.UtcNow - host.Clock.GetUtcNow()
        : Directory.Exists(Host.Data.PathOf(StandIns.BackendFolder)) ? TimeSpan.FromMilliseconds(DateTime.UtcNow.Millisecond)
        : TimeSpan.Zero;

    private static void Look(HeadlessPlayer player, TextWriter output)
    {
        output.WriteLine($"state {player.State}");
        foreach (var node in player.All<Node>())
        {
            // Line breaks in a text are escaped, so a node takes one line of output. An empty
            // label is listed only if it can be operated.
            var what = node switch
            {
                Label { Text: not "" } label => $"text \"{label.PlainText.ReplaceLineEndings("\\n")}\"",
                IClickable or IPressable or IDraggable => $"node {node}",
                _ => null,
            };
            // Nodes with nothing visible are left out; those out of the pointer's reach are listed
            // but marked, as in: text "OK" 10,20 80x24 covered.
            if (what is not null && node.VisibleBounds() is { IsEmpty: false } box)
                output.WriteLine($"{what} {box.X:0},{box.Y:0} {box.Width:0}x{box.Height:0}{(Target.IsInReach(node) ? "" : " covered")}");
        }
    }
}
