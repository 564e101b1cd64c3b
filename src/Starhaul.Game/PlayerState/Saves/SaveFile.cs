using System.Text.Json;

namespace Starhaul.Game.PlayerState;

/// <summary>Ties one save file to the live record that it holds.</summary>
public abstract class SaveFile(string name, string title)
{
    public string Name { get; } = name + ".json";

    /// <summary>What the player calls the record.</summary>
    public string Title { get; } = title;

    /// <summary>The JSON text that is on disk or on its way there; null while the file is missing.</summary>
    public string? SavedJson { get; set; }

    public abstract string ToJson();

    /// <summary>Whether the live record is one that the game could start on again.</summary>
    public abstract bool IsSound();

    /// <summary>Reads a record and returns the step that makes it the live one; no text gives the default record.</summary>
    /// <exception cref="JsonException">The text does not fit the record.</exception>
    /// <exception cref="InvalidDataException">The text names none of the record's members, or the record is not sound.</exception>
    public abstract Action Parse(string? json);
}

/// <inheritdoc cref="SaveFile"/>
/// <param name="isSound">What a sound record of this file is, where it is not what <see cref="RecordCheck"/> says of its type.</param>
public sealed class SaveFile<T>(
    string name, string title, Func<T> get, Action<T> set, Func<T> makeDefault, Func<T, bool>? isSound = null)
    : SaveFile(name, title)
    where T : class
{
    private readonly Func<T, bool> check = isSound ?? RecordCheck.IsSound;

    public override string ToJson() => RecordJson.Write(get());

    public override bool IsSound() => check(get());

    public override Action Parse(string? json)
    {
        var record = (json is null ? null : RecordJson.ReadSaved<T>(json)) ?? makeDefault();
        if (record is ItemGridEntity grid)
        {
            GridCheck.Restore(grid);
        }

        if (!check(record))
        {
            throw new InvalidDataException("The record holds values that the game cannot run on.");
        }

        return () => set(record);
    }
}
