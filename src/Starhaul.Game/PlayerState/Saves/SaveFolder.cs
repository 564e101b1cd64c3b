using System.Security.Cryptography;
using System.Text.Json;

namespace Starhaul.Game.PlayerState;

/// <summary>Loads the save files, mending what is damaged, and commits the records that have changed.</summary>
public sealed class SaveFolder(DataFolder data)
{
    private readonly SaveJournal journal = new(data.Root);
    private readonly Dictionary<SaveFile, string> staged = [];
    private readonly Queue<SaveFile> toSetAside = [];
    private bool isFailing;

    /// <summary>Makes the saved records the live ones and tells the player of any damage.</summary>
    /// <exception cref="StartupException">A file cannot be opened or none can be decrypted; nothing was changed.</exception>
    public void Load(IReadOnlyList<SaveFile> files)
    {
        var readings = files.Select(Read).ToList();
        var found = readings.Select(reading => reading.Main).OfType<Copy>().ToList();
        if (found.Count > 0 && found.TrueForAll(copy => copy.Json is null))
        {
            throw new StartupException($"无法解密 {data.Root} 中的存档，请检查存档密钥的设置。存档未被改动。");
        }

        foreach (var reading in readings)
        {
            (reading.Sound?.Install ?? reading.File.Parse(null))();
            reading.File.SavedJson = reading.IsDamaged ? null : reading.Main?.Json;
        }

        TryWrite(() => RenewSpares(readings));
        Mend(readings.FindAll(reading => reading.IsDamaged));
    }

    /// <summary>Whether the file is on disk or on its way there.</summary>
    public bool Holds(SaveFile file) => file.SavedJson is not null || staged.ContainsKey(file);

    /// <summary>Notes the record as it is now, for the next commit.</summary>
    public void Stage(SaveFile file)
    {
        var json = file.ToJson();

        // After a failed commit the disk may hold either version, so nothing counts as unchanged.
        if (json == file.SavedJson && !isFailing)
        {
            staged.Remove(file);
        }
        else
        {
            staged[file] = json;
        }
    }

    /// <summary>Writes all that is staged, or nothing; what could not be written goes with the next commit.</summary>
    public void Commit()
    {
        if (staged.Count == 0 || !TryWrite(WriteStaged))
        {
            return;
        }

        foreach (var (file, json) in staged)
        {
            file.SavedJson = json;
        }

        staged.Clear();
    }

    /// <summary>The JSON inside a cipher text; null when the key is wrong or the text is damaged.</summary>
    public static string? TryDecrypt(string cipherText)
    {
        try
        {
            var json = AesEncryption.Decrypt(cipherText);

            // A wrong key passes the padding check now and then, but never yields JSON.
            JsonDocument.Parse(json).Dispose();
            return json;
        }
        catch (Exception error) when (error is FormatException or CryptographicException or JsonException)
        {
            return null;
        }
    }

    private void WriteStaged()
    {
        // A damaged file is replaced only once it has been kept, which a full disk can put off until a later save.
        journal.Finish();
        while (toSetAside.TryPeek(out var file))
        {
            if (data.Exists(file.Name))
            {
                Log.Warning($"{file.Name} is damaged and was set aside as {data.SetAside(file.Name)}");
            }

            toSetAside.Dequeue();
        }

        journal.Commit(staged.Select(entry => (entry.Key.Name, AesEncryption.Encrypt(entry.Value))));
    }

    private Reading Read(SaveFile file)
    {
        string? text;
        try
        {
            text = journal.Read(file.Name);
        }
        catch (Exception error) when (DataFolder.IsFileFault(error))
        {
            throw new StartupException($"无法打开存档文件 {file.Name}：{error.Message} 存档未被改动。");
        }

        var main = Decode(file, text);
        var spareText = text is null ? null : ReadSpare(file);
        return new Reading(file, main, main?.Install is null ? Decode(file, spareText) : null, spareText == text);
    }

    private string? ReadSpare(SaveFile file)
    {
        try
        {
            return journal.ReadSpare(file.Name);
        }
        catch (Exception error) when (DataFolder.IsFileFault(error))
        {
            Log.Warning($"The spare copy of {file.Name} cannot be opened: {error.Message}");
            return null;
        }
    }

    private static Copy? Decode(SaveFile file, string? text)
    {
        if (text is null)
        {
            return null;
        }

        var json = TryDecrypt(text);
        try
        {
            return new Copy(text, json, json is null ? null : file.Parse(json));
        }
        catch (JsonException error)
        {
            Log.Warning($"{file.Name} does not hold its record: {error.Message}");
            return new Copy(text, json, null);
        }
    }

    // A file that another program wrote has no spare yet, or the spare of an earlier save.
    private void RenewSpares(List<Reading> readings)
    {
        journal.Finish();
        foreach (var reading in readings)
        {
            if (reading is { Main.Install: not null, IsSpareCurrent: false })
            {
                journal.RenewSpare(reading.File.Name, reading.Main.Text);
            }
        }
    }

    private void Mend(List<Reading> damaged)
    {
        if (damaged.Count == 0)
        {
            return;
        }

        foreach (var reading in damaged)
        {
            toSetAside.Enqueue(reading.File);
            Stage(reading.File);
        }

        Commit();
        var lines = damaged.Select(reading => $"{reading.File.Title}：{(reading.Sound is null ? "已重置" : "已从备份恢复")}");
        Feedback.Current.Notice("存档损坏", $"部分存档文件已损坏，损坏的文件已另行保留。\n{string.Join('\n', lines)}", "我知道了");
    }

    private bool TryWrite(Action write)
    {
        try
        {
            write();
            isFailing = false;
            return true;
        }
        catch (Exception error) when (DataFolder.IsFileFault(error))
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
            return false;
        }
    }

    /// <summary>One copy of a file: its text, the JSON if it decrypts, and the way to install it if it is sound.</summary>
    private sealed record Copy(string Text, string? Json, Action? Install);

    private sealed record Reading(SaveFile File, Copy? Main, Copy? Spare, bool IsSpareCurrent)
    {
        public Copy? Sound => Main?.Install is not null ? Main : Spare?.Install is not null ? Spare : null;

        public bool IsDamaged => Main is { Install: null };
    }
}
