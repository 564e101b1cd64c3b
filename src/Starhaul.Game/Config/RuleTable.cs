/*
 * Turns a named JSON resource into typed rows: Load fetches the text, and Parse deserializes it
 * and then runs Init on rows that implement ITableRow. Missing text, malformed JSON and bad row
 * contents all end in a StartupException that carries the path.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Starhaul.Game.Config;

/// <summary>Reads a rule table: a JSON array of rows whose keys are the row type's field names.</summary>
public static class RuleTable
{
    /// <summary>
    /// The row types keep their data in public fields, which System.Text.Json skips unless
    /// IncludeFields is set.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <exception cref="StartupException">The table is missing or malformed.</exception>
    public static List<T> Load<T>(string name) where T : class
    {
        var path = $"DataConfig/{name}_list";
        return Parse<T>(path, Host.Resources.Text(path) ?? throw Failure(path, "文件不存在"));
    }

    /// <exception cref="StartupException">The table is malformed.</exception>
    public static List<T> Parse<T>(string path, string json) where T : class
    {
        List<T> rows;
        try
        {
            // The JSON literal null deserializes to null rather than throwing, so it needs its own
            // check.
            rows = JsonSerializer.Deserialize<List<T>>(json, Options) ?? throw Failure(path, "内容不是数组");
        }
        catch (JsonException error)
        {
            throw Failure(path, error.Message);
        }

        foreach (var (index, row) in rows.Index())
        {
            // A null row is turned into a FormatException so that it is reported with its position
            // like a failed Init; the position counts from 1.
            try
            {
                ((row ?? throw new FormatException("内容为空")) as ITableRow)?.Init();
            }
            catch (Exception error) when (error is FormatException or OverflowException)
            {
                throw Failure(path, $"第{index + 1}条：{error.Message}");
            }
        }

        return rows;
    }

    private static StartupException Failure(string path, string reason) => new($"无法读取规则表 {path}：{reason}");
}
