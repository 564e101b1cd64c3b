/*
 * Turns the command line into settings before any window or data file is opened: From reads each
 * option in turn, falls back to a default where one is absent, and refuses bad input with a
 * StartupException, whose message Program shows before it returns 1.
 */
namespace Starhaul.Desktop;

internal enum Renderer { Auto, Gl, Cpu }

/// <summary>What the command line asks of the game.</summary>
internal sealed record Options(string DataDirectory, Renderer Renderer)
{
    public static string Help => $"""
        星舱远征 (Starhaul)

        用法：Starhaul [选项]
          --data-dir DIR      存档、偏好设置和日志所在的目录（默认：{DefaultDataDirectory}）
          --renderer gl|cpu   用显卡或处理器绘制（默认：有显卡就用显卡）
          --version           显示版本号
          --help              显示本说明
        """;

    /// <summary>
    /// DoNotVerify yields the path even if the folder does not exist yet.
    /// </summary>
    private static string DefaultDataDirectory => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Starhaul");

    /// <exception cref="StartupException">An option is unknown, or its value is missing or wrong.</exception>
    public static Options From(CommandLine commandLine)
    {
        var directory = commandLine.Option("--data-dir") ?? DefaultDataDirectory;
        var renderer = commandLine.Option("--renderer") switch
        {
            null => Renderer.Auto,
            "gl" => Renderer.Gl,
            "cpu" => Renderer.Cpu,
            var other => throw new StartupException(
                $"--renderer 只能是 gl 或 cpu，而不是“{other}”。--renderer needs gl or cpu, not \"{other}\"."),
        };
        // Comes after both options are read, since it checks what they left over; nothing may
        // remain.
        commandLine.Rest(most: 0);
        return directory == ""
            ? throw new StartupException("--data-dir 后面缺少目录。--data-dir needs a value.")
            : new Options(directory, renderer);
    }
}
