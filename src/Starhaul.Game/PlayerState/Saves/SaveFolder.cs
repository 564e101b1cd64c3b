using System.Security.Cryptography;
using System.Text.Json;

namespace Starhaul.Game.PlayerState;

/// <summary>Loads the save files, mending what is damaged, and commits the records that have changed.</summary>
public sealed class SaveFolder(string path)
{
    private readonly SaveJournal journal = new(path);
    private readonly Dictionary<SaveFile, string> staged = [];
    private bool isFailing;

    /// <summary>Makes the saved records the live ones and tells the player of any damage.</summary>
    /// <exception cref="StartupException">A file cannot be opened or none can be decrypted; nothing was changed.</exception>
    public void Load(IReadOnlyList<SaveFile> files)
    {
        var readings = files.Select(Read).ToList();
        if (readings.Any(reading => reading.Main is not null) && !readings.Any(reading => reading.ProvesKey))
        {
            throw new StartupException($"无法解密 {path} 中的存档，请检查存档密钥的设置。存档未被改动。");
        }

        staged.Clear();
        foreach (var reading in readings)
        {
            (reading.Sound?.Install ?? reading.File.Parse(null))();
            reading.File.SavedJson = reading.Main?.Install is null ? null : reading.Main.Json;
        }

        var damaged = readings.Where(reading => reading.Main is { Install: null }).ToList();
        TryWrite(() => Mend(readings, damaged));
        if (damaged.Count > 0)
        {
            var lines = damaged.Select(reading => $"{reading.File.Title}：{(reading.Sound is null ? "已重置" : "已从备份恢复")}");
            Feedback.Current.Notice("存档损坏", $"部分存档文件已损坏，损坏的文件已另行保留。\n{string.Join('\n', lines)}", "我知道了");
        }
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
        if (staged.Count == 0 || !TryWrite(() => journal.Commit(staged.Select(Encrypt))))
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

    private static (string, string) Encrypt(KeyValuePair<SaveFile, string> entry) =>
        (entry.Key.Name, AesEncryption.Encrypt(entry.Value));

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

    private void Mend(List<Reading> readings, List<Reading> damaged)
    {
        journal.Finish();
        foreach (var file in damaged.Select(reading => reading.File))
        {
            Log.Warning($"{file.Name} is damaged and has been set aside.");
            journal.SetAside(file.Name);
            Stage(file);
        }

        // A file that another program wrote has no spare yet, or the spare of an earlier save.
        foreach (var reading in readings)
        {
            if (reading is { Main.Install: not null, IsSpareCurrent: false })
            {
                journal.RenewSpare(reading.File.Name, reading.Main.Text);
            }
        }

        Commit();
    }

    private bool TryWrite(Action write)
    {
        var wasFailing = isFailing;
        try
        {
            isFailing = false;
            write();
            return true;
        }
        catch (Exception error) when (DataFolder.IsFileFault(error))
        {
            Log.Error($"Saving failed: {error.Message}");
            isFailing = true;
            if (wasFailing)
            {
                Feedback.Current.Toast("保存失败");
            }
            else
            {
                Feedback.Current.Notice("保存失败", "无法写入存档，请检查磁盘空间。上一次的存档仍然完好，下次保存时会再次尝试。", "我知道了");
            }

            return false;
        }
    }

    /// <summary>One copy of a file: its text, the JSON if it decrypts, and the way to install it if it is sound.</summary>
    private sealed record Copy(string Text, string? Json, Action? Install);

    private sealed record Reading(SaveFile File, Copy? Main, Copy? Spare, bool IsSpareCurrent)
    {
        public Copy? Sound => Main?.Install is not null ? Main : Spare?.Install is not null ? Spare : null;

        public bool ProvesKey => Main?.Json is not null || Spare?.Json is not null;
    }
}
