using System.Text;

namespace Starhaul.Engine;

/// <summary>The folder that holds a player's files. One running program owns it at a time.</summary>
public sealed class DataFolder : IDisposable
{
    private const string LockName = ".lock";

    private readonly FileStream folderLock;

    /// <exception cref="StartupException">The folder cannot be written, or another program is using it.</exception>
    public DataFolder(string path)
    {
        Root = Path.GetFullPath(path);
        var lockPath = PathOf(LockName);
        try
        {
            Directory.CreateDirectory(Root);
            File.Create(PathOf($".probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            throw new StartupException($"无法写入存档目录：{Root}", fault);
        }

        try
        {
            // The system releases the lock when the process ends, however it ends.
            folderLock = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            throw new StartupException($"游戏已在运行，存档目录正被使用：{Root}", fault);
        }
    }

    public string Root { get; }

    /// <summary>Whether the exception is the file system saying no, as opposed to a mistake in the program.</summary>
    public static bool IsFileFault(Exception fault) => fault is IOException or UnauthorizedAccessException;

    public string PathOf(string name) => Path.Combine(Root, name);

    public bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>The file's text, or null when there is no such file.</summary>
    public string? ReadText(string name) => Path.Exists(PathOf(name)) ? File.ReadAllText(PathOf(name)) : null;

    /// <summary>Replaces the file in one step: whenever the program dies, the old text or the new one is there in full.</summary>
    public void WriteText(string name, string text)
    {
        var draft = PathOf(name + ".tmp");
        using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            file.Write(Encoding.UTF8.GetBytes(text));
            file.Flush(flushToDisk: true);
        }

        File.Move(draft, PathOf(name), overwrite: true);
    }

    /// <summary>Keeps a damaged file under a new name, which it gives, without overwriting an earlier one.</summary>
    /// <remarks>The original stays until the caller replaces it: a start that found no file would not look for its spare.</remarks>
    public string SetAside(string name) => SetAside(PathOf(name), name);

    /// <summary>Keeps the file at <paramref name="path"/>, a damaged copy of <paramref name="name"/>, beside the others.</summary>
    public string SetAside(string path, string name)
    {
        var newName = name + ".damaged";
        for (var copy = 2; Exists(newName); copy++)
            newName = $"{name}.damaged-{copy}";
        File.Copy(path, PathOf(newName));
        return newName;
    }

    public void Dispose() => folderLock.Dispose();
}
