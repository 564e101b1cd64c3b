/*
 * Runs the command that the first argument names and makes its result the exit code. An unknown or
 * missing name lists the usages on standard error and exits with 2, as does a StartupException, of
 * which only the message is printed.
 */
using System.Text;
using Starhaul.Harness;

Console.InputEncoding = Console.OutputEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

(string Name, string Usage, Func<CommandLine, int> Run)[] commands =
[
    ("drive", "[--data-dir DIR] [--seed N]   (commands on standard input)", DriveCommand.Run),
    ("gallery", "DIR [--width PIXELS] [NAME...]", GalleryCommand.Run),
    ("bench", "[NAME...]", Bench.Run),
    ("soak", "[--actions N] [--seed N] [--seeds COUNT] [--shot FILE.png]", SoakCommand.Run),
    ("sheet", "OUT.png [--size PIXELS] PATH...", ContactSheet.Run),
    ("crash", "[--kills N] [--seed N]", CrashTrial.Run),
    ("balance", "[--seed N]", BalanceCommand.Run),
    ("backend", "[--urls URL] [--data-dir DIR]", BackendCommand.Run),
    ("sample-save", "DIR   (an advanced player's files, to start the game from)", SampleSaveCommand.Run),
];

// Without a match, Find returns a default tuple whose Run is null. A match proves that there is a
// first argument to cut off below.
if (Array.Find(commands, command => command.Name == args.FirstOrDefault()).Run is not { } run)
{
    foreach (var command in commands)
        Console.Error.WriteLine($"./dev.sh {command.Name} {command.Usage}");
    return 2;
}

try
{
    return run(new CommandLine(args[1..]));
}
catch (StartupException refusal)
{
    Console.Error.WriteLine(refusal.Message);
    return 2;
}
