namespace Starhaul.LocalServices;

/// <summary>Folders and files that other users of the machine cannot read. On Windows the user's profile sees to that.</summary>
public static class OwnerOnly
{
    private const UnixFileMode ReadWrite = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    public static DirectoryInfo CreateDirectory(string path) =>
        OperatingSystem.IsWindows()
            ? Directory.CreateDirectory(path)
            : Directory.CreateDirectory(path, ReadWrite | UnixFileMode.UserExecute);

    /// <summary>Makes an empty file unless there is one, for a library that would make it open to all.</summary>
    public static void CreateFile(string path) => new FileStream(path, Options(FileMode.OpenOrCreate)).Dispose();

    /// <summary>Replaces the file whole: a write that is cut short leaves the old one.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        CreateDirectory(Path.GetDirectoryName(path)!);
        var draft = path + ".tmp";
        using (var file = new FileStream(draft, Options(FileMode.Create)))
        {
            file.Write(content);
            file.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }

    private static FileStreamOptions Options(FileMode mode)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = ReadWrite;
        }

        return options;
    }
}
