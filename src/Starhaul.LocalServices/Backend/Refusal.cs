namespace Starhaul.LocalServices.Backend;

/// <summary>Ends a request with an error envelope and undoes whatever it wrote. The message is shown to the player.</summary>
internal sealed class Refusal(string message, int code = Refusal.AgainstTheRules) : Exception(message)
{
    private const int AgainstTheRules = 1;
    private const int BadRequest = 2;

    public int Code => code;

    public static Refusal Malformed() => new("请求格式错误", BadRequest);

    public static Refusal TooLarge() => new("请求过大", BadRequest);

    public static Refusal UnknownEndpoint() => new("接口不存在", BadRequest);

    public static void Unless(bool condition, string message)
    {
        if (!condition)
        {
            throw new Refusal(message);
        }
    }
}
