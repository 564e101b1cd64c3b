namespace Starhaul.Game.PlayerState;

/// <summary>Commits the records that have changed, one save at a time, on a worker: a busy disk holds up no frame.</summary>
public sealed class SaveWriter(DataFolder data, SaveJournal journal)
{
    private readonly Queue<(string Path, string Name)> toSetAside = [];
    private Dictionary<SaveFile, Staged> staged = [];
    private (Task Task, Dictionary<SaveFile, Staged> Files)? writing;
    private bool isCommitDue;
    private bool isFailing;

    /// <summary>Notes the record as it is now, for the next commit.</summary>
    public void Stage(SaveFile file)
    {
        var json = file.ToJson();
        if (json != file.SavedJson)
        {
            staged[file] = new Staged(file.SavedJson = json, file.IsSound());
        }
    }

    /// <summary>
    /// Stages a record whose file, or the spare that stood in for it, is damaged. What the damaged copies hold is kept
    /// before the commit writes over them. Only for the load, while no write is under way.
    /// </summary>
    public void StageOverDamaged(SaveFile file, bool isSpareDamaged)
    {
        toSetAside.Enqueue((data.PathOf(file.Name), file.Name));
        if (isSpareDamaged)
        {
            toSetAside.Enqueue((journal.SparePath(file.Name), file.Name));
        }

        Stage(file);
    }

    /// <summary>Has all that is staged written as one, as soon as the save before it is on disk.</summary>
    public void Commit()
    {
        isCommitDue = true;
        Poll();
    }

    /// <summary>Takes note of a write that has ended and begins the next.</summary>
    public void Poll()
    {
        if (writing?.Task.IsCompleted == true)
        {
            AwaitWrite();
        }

        if (writing is null && isCommitDue)
        {
            BeginWrite();
        }
    }

    /// <summary>Returns when every commit has been written or has failed.</summary>
    public void Flush()
    {
        AwaitWrite();
        Poll();
        AwaitWrite();
    }

    /// <summary>Tells the player of a failed write: in full the first time, briefly while the trouble lasts.</summary>
    public void ReportFailure(Exception error)
    {
        Log.Error($"Saving failed: {error.Message}");
        if (isFailing)
        {
            Feedback.Current.Toast("保存失败");
        }
        else
        {
            Feedback.Current.Notice("保存失败", "无法写入存档，请检查磁盘空间。上一次的存档仍然完好，下次保存时会再次尝试。", "我知道了");
        }

        isFailing = true;
    }

    private void BeginWrite()
    {
        isCommitDue = false;
        if (staged.Count > 0)
        {
            var texts = staged.Select(entry =>
                new SaveJournal.Entry(entry.Key.Name, AesEncryption.Encrypt(entry.Value.Json), entry.Value.IsSound)).ToList();
            writing = (Task.Run(() => Write(texts)), staged);
            staged = [];
        }
    }

    private void Write(List<SaveJournal.Entry> files)
    {
        // A damaged file is replaced only once it has been kept, which a full disk can put off until a later save.
        journal.Finish();
        while (toSetAside.TryPeek(out var copy))
        {
            if (File.Exists(copy.Path))
            {
                var name = Path.GetRelativePath(data.Root, copy.Path);
                Log.Warning($"{name} is damaged and was set aside as {data.SetAside(copy.Path, copy.Name)}");
            }

            toSetAside.Dequeue();
        }

        journal.Commit(files);
    }

    private void AwaitWrite()
    {
        if (writing is not var (task, files))
        {
            return;
        }

        writing = null;
        try
        {
            task.GetAwaiter().GetResult();
            isFailing = false;
        }
        catch (Exception error) when (DataFolder.IsFileFault(error))
        {
            // What could not be written goes with the next commit, unless a newer version is waiting already.
            foreach (var (file, record) in files)
            {
                staged.TryAdd(file, record);
            }

            ReportFailure(error);
        }
    }

    /// <summary>A record as it was noted: its JSON, and whether it may become the spare.</summary>
    private sealed record Staged(string Json, bool IsSound);
}
