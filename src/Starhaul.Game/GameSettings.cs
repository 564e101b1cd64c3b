/*
 * Holds the build's settings and reads them from a JSON object of texts. Load parses the file into
 * a dictionary once, then takes the settings in turn, lets an environment variable override each
 * and checks its form; the first bad one ends the load with a StartupException. Load only returns
 * the record: its caller has to assign Current, which is null until then.
 */
using System.Text.Json;

namespace Starhaul.Game;

/// <summary>The settings of the build, as "settings.json" documents them, with the environment's overrides.</summary>
public sealed record GameSettings(
    string CipherKey,
    string TargetHost,
    string SigningText,
    string AccountClientId,
    string AccountClientToken,
    string AdAppId,
    string AdAppKey,
    string AdPlacementId,
    string PaymentDomain,
    string CommunityLink)
{
    public const string FileName = "settings.json";

    public static GameSettings Current { get; set; } = null!;

    public static string Version => typeof(GameSettings).Assembly.GetName().Version!.ToString(3);

    /// <exception cref="StartupException">The file cannot be read, or a setting is missing or malformed.</exception>
    public static GameSettings Load(string path)
    {
        var file = ReadFile(path);
        return new GameSettings(
            Read("cipherKey", "16 个 ASCII 字符", text => text.Length == 16 && text.All(char.IsAscii)),
            Read("targetHost", "空，或以 / 结尾的 http(s) 地址", text => text == "" || (IsWebAddress(text) && text.EndsWith('/'))),
            Read("signingText", "12 个 ASCII 字母", text => text.Length == 12 && text.All(char.IsAsciiLetter)),
            Read("accountClientId"),
            Read("accountClientToken"),
            Read("adAppId"),
            Read("adAppKey"),
            Read("adPlacementId"),
            Read("paymentDomain"),
            Read("communityLink", "空，或 http(s) 地址", text => text == "" || IsWebAddress(text)));

        string Read(string name, string expected = "一段文字", Func<string, bool>? isValid = null)
        {
            // The setting's name in upper snake case behind the prefix: "cipherKey" is overridden
            // by STARHAUL_CIPHER_KEY.
            var variable = "STARHAUL_" + JsonNamingPolicy.SnakeCaseUpper.ConvertName(name);
            var text = Environment.GetEnvironmentVariable(variable) ?? file.GetValueOrDefault(name);
            // Without a check the conditional call gives null, which is not false, so any text
            // passes, even an empty one. A missing setting or a JSON null fails.
            return text is not null && isValid?.Invoke(text) != false
                ? text
                : throw new StartupException($"设置有误：{name}（{path} 或环境变量 {variable}）应为{expected}。");
        }
    }

    /// <summary>
    /// The "or" belongs to the pattern, so both schemes are tested only once the text has parsed as
    /// an absolute address.
    /// </summary>
    private static bool IsWebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    private static Dictionary<string, string> ReadFile(string path)
    {
        // A root that is no object, or a value such as a number, raises InvalidOperationException,
        // and a name given twice raises ArgumentException from ToDictionary; both are reported
        // like a syntax error.
        try
        {
            var options = new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
            using var document = JsonDocument.Parse(File.ReadAllText(path), options);
            return document.RootElement.EnumerateObject()
                .ToDictionary(setting => setting.Name, setting => setting.Value.GetString()!);
        }
        catch (Exception fault)
            when (fault is JsonException or InvalidOperationException or ArgumentException || DataFolder.IsFileFault(fault))
        {
            throw new StartupException($"无法读取设置文件 {path}：{fault.Message}", fault);
        }
    }
}
