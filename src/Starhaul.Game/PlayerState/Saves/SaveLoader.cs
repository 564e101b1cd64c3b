using System.Security.Cryptography;
using System.Text.Json;

namespace Starhaul.Game.PlayerState;

/// <summary>Loads the save files and mends what is damaged.</summary>
public sealed class SaveLoader(SaveJournal journal, SaveWriter writer)
{
    /// <summary>Makes the saved records the live ones and tells the player of any damage.</summary>
    /// <exception cref="StartupException">A file cannot be opened or none can be decrypted; nothing was changed.</exception>
    public void Load(IReadOnlyList<SaveFile> files)
    {
        var readings = files.Select(Read).ToList();

        // The spare of a file that is not there stands in for it: if nothing that is there decrypts, the key is wrong.
        var found = readings.Select(reading => reading.Main ?? reading.Spare).OfType<Copy>().ToList();
        if (found.Count > 0 && found.TrueForAll(copy => copy.Json is null))
        {
            throw new StartupException($"无法解密 {Host.Data.Root} 中的存档，请检查存档密钥的设置。存档未被改动。");
        }

        foreach (var reading in readings)
        {
            (reading.Sound?.Install ?? reading.File.Parse(null))();
            reading.File.SavedJson = reading.IsDamaged ? null : reading.Main?.Json;
        }

        try
        {
            RenewSpares(readings);
        }
        catch (Exception error) when (DataFolder.IsFileFault(error))
        {
            writer.ReportFailure(error);
        }

        Mend(readings.FindAll(reading => reading.IsDamaged));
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
        var spareText = ReadSpare(file);
        return new Reading(file, main, main is { HasRecord: true } ? null : Decode(file, spareText), spareText == text);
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
            return new Copy(text, json, json is null ? null : file.Parse(json), json is not null && IsNull(json));
        }
        catch (Exception error) when (error is JsonException or InvalidDataException)
        {
            Log.Warning($"{file.Name} does not hold its record: {error.Message}");
            return new Copy(text, json, null, IsEmpty: false);
        }
    }

    private static bool IsNull(string json)
    {
        using var document = JsonDocument.Parse(json);
        return document.RootElement.ValueKind == JsonValueKind.Null;
    }

    // A file that another program wrote has no spare yet, or the spare of an earlier save.
    private void RenewSpares(List<Reading> readings)
    {
        journal.Finish();
        foreach (var reading in readings)
        {
            if (reading is { Main.HasRecord: true, IsSpareCurrent: false })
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
            writer.StageOverDamaged(reading.File, reading is { IsSpareDamaged: true, IsSpareCurrent: false });
        }

        writer.Commit();
        writer.Flush();
        var isAnyKept = damaged.Exists(reading => reading.Main is not null || reading.IsSpareDamaged);
        var header = (isAnyKept, damaged.Exists(reading => reading.Main is null)) switch
        {
            (true, false) => "部分存档文件已损坏，损坏的文件已另行保留。",
            (true, true) => "部分存档文件已损坏或缺失，损坏的文件已另行保留。",
            _ => "部分存档文件缺失。",
        };
        var lines = damaged.Select(reading => $"{reading.File.Title}：{reading.Outcome}");
        Feedback.Current.Notice("存档损坏", $"{header}\n{string.Join('\n', lines)}", "我知道了");
    }

    /// <summary>
    /// One copy of a file: its text, the JSON if it decrypts, and the way to install it if it is sound. An empty copy
    /// holds the JSON <c>null</c>, which installs the default record.
    /// </summary>
    private sealed record Copy(string Text, string? Json, Action? Install, bool IsEmpty)
    {
        /// <summary>Whether it holds a sound record of its own, which a default can never be.</summary>
        public bool HasRecord => Install is not null && !IsEmpty;
    }

    /// <remarks>
    /// A file that is missing or empty gives the default record only while its spare holds none: the game never
    /// removes a file that it has saved, so a sound spare beside no file is the last save, and a default written
    /// over it would lose the player's progress. A spare that is there but damaged is the last save too: the player is
    /// told, and it is kept before the default replaces it. The spare is read only where the file holds no record.
    /// </remarks>
    private sealed record Reading(SaveFile File, Copy? Main, Copy? Spare, bool IsSpareCurrent)
    {
        public Copy? Sound => Main is { Install: not null } && !IsLostToASpare ? Main : Spare is { HasRecord: true } ? Spare : null;

        public bool IsDamaged => Main is { Install: null } || IsLostToASpare || IsSpareDamaged;

        public bool IsSpareDamaged => Spare is { Install: null };

        public string Outcome => !IsFromSpare ? "已重置" : Main is null ? "文件缺失，已从备份恢复" : "已从备份恢复";

        private bool IsLostToASpare => Main is not { HasRecord: true } && Spare is { HasRecord: true };

        private bool IsFromSpare => Sound is not null && ReferenceEquals(Sound, Spare);
    }
}
