namespace Starhaul.Game.Foundation;

/// <summary>Keeps the names that the player types short, plain and free of sensitive words.</summary>
public sealed class DataSecurityManager : SingletonMono<DataSecurityManager>
{
    public const int MaxNameLength = 6;

    private readonly WordFilter filter = new(Host.Resources.Text("DataConfig/sensitiveWords"));

    /// <summary>The text with its sensitive words masked, which <see cref="CheckNickName"/> then refuses.</summary>
    public string FilterNickname(string input) => string.IsNullOrEmpty(input) ? input : filter.Mask(input);

    public bool CheckNickName(string nickName, bool isShowTip)
    {
        var objection =
            nickName.Length > MaxNameLength ? "昵称字符数不能超过6"
            : nickName.Contains('*') ? "该昵称包含敏感词"
            : nickName.Length == 0 || !nickName.All(IsNameCharacter) ? "昵称仅可包含汉字、字母、数字"
            : null;
        if (objection is not null && isShowTip)
        {
            Feedback.Current.Toast(objection);
        }

        return objection is null;
    }

    private static bool IsNameCharacter(char c) => char.IsAsciiLetterOrDigit(c) || c is >= '\u4e00' and <= '\u9fa5';
}
