using System.Text;

namespace Starhaul.Game.PlayerState;

/// <summary>Replaces a set of files as one, each with a spare copy, however the process ends.</summary>
/// <remarks>
/// A commit writes the new files into a staging folder and renames that folder: the rename is the moment at which
/// the save exists. Moving the files from there to their places needs no disk space and can be taken up again.
/// </remarks>
public sealed class SaveJournal(string folder)
{
    private const string SpareSuffix = ".spare";

    private readonly string staging = Path.Combine(folder, "save.staging");
    private readonly string committed = Path.Combine(folder, "save.committed");
    private readonly string spares = Path.Combine(folder, "spare");

    /// <summary>The file as of the last commit, finished or not; null when there is none. Changes nothing on disk.</summary>
    public string? Read(string name) => ReadText(Path.Combine(committed, name)) ?? ReadText(Path.Combine(folder, name));

    public string? ReadSpare(string name) =>
        ReadText(Path.Combine(committed, name + SpareSuffix)) ?? ReadText(SparePath(name));

    /// <summary>Replaces the files; each keeps its old spare unless it is sound.</summary>
    public void Commit(IEnumerable<Entry> files)
    {
        Finish();
        try
        {
            Directory.CreateDirectory(staging);
            foreach (var (name, text, isSound) in files)
            {
                var bytes = Encoding.UTF8.GetBytes(text);
                WriteToDisk(Path.Combine(staging, name), bytes);

                // A spare that a power cut spoils is renewed by the next start, so it need not wait for the disk.
                if (isSound)
                {
                    File.WriteAllBytes(Path.Combine(staging, name + SpareSuffix), bytes);
                }
            }

            Directory.Move(staging, committed);
        }
        finally
        {
            DiscardStaging();
        }

        Finish();
    }

    /// <summary>Where the spare of a file lies once no commit is under way.</summary>
    public string SparePath(string name) => Path.Combine(spares, name);

    public void RenewSpare(string name, string text)
    {
        Directory.CreateDirectory(spares);
        File.WriteAllText(SparePath(name), text);
    }

    /// <summary>Completes a commit that was interrupted after its rename, and forgets one that was interrupted before.</summary>
    public void Finish()
    {
        DiscardStaging();
        if (!Directory.Exists(committed))
        {
            return;
        }

        Directory.CreateDirectory(spares);
        foreach (var path in Directory.GetFiles(committed))
        {
            var name = Path.GetFileName(path);
            var isSpare = name.EndsWith(SpareSuffix, StringComparison.Ordinal);
            var place = isSpare ? SparePath(name[..^SpareSuffix.Length]) : Path.Combine(folder, name);
            File.Move(path, place, overwrite: true);
        }

        Directory.Delete(committed);
    }

    private void DiscardStaging()
    {
        if (Directory.Exists(staging))
        {
            Directory.Delete(staging, recursive: true);
        }
    }

    private static void WriteToDisk(string path, byte[] bytes)
    {
        using var file = File.OpenHandle(path, FileMode.Create, FileAccess.Write);
        RandomAccess.Write(file, bytes, fileOffset: 0);
        RandomAccess.FlushToDisk(file);
    }

    // Only "not there" counts as missing: a file that is there but cannot be opened must not be taken for a new game.
    private static string? ReadText(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    /// <summary>One file of a commit, and whether it is sound enough to be the spare too.</summary>
    public sealed record Entry(string Name, string Text, bool IsSound);
}
