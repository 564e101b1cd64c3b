namespace Starhaul.Desktop;

/// <summary>Writes the log into the data folder, and keeps that of the run before.</summary>
internal sealed class LogFile : IDisposable
{
    private const string Name = "starhaul.log";
    private const string PreviousName = "starhaul.previous.log";

    private readonly Lock gate = new();
    private readonly string path;
    private string? lastMessage;

    /// <exception cref="StartupException">The log cannot be written.</exception>
    public LogFile(DataFolder folder)
    {
        path = folder.PathOf(Name);
        try
        {
            if (File.Exists(path))
                File.Move(path, folder.PathOf(PreviousName), overwrite: true);
            File.WriteAllText(path, "");
        }
        catch (Exception fault) when (DataFolder.IsFileFault(fault))
        {
            throw new StartupException($"无法写入日志文件：{path}", fault);
        }

        Log.Written += Write;
    }

    public void Dispose() => Log.Written -= Write;

    private void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            // A fault that comes back with every frame would otherwise fill the disk.
            if (level == LogLevel.Error && message == lastMessage)
                return;
            lastMessage = message;
            var line = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level,-7} {message}{Environment.NewLine}";
            try
            {
                File.AppendAllText(path, line);
            }
            catch (Exception fault) when (DataFolder.IsFileFault(fault))
            {
                Console.Error.Write(line);
            }
        }
    }
}
