/*
 * Checks the masking of listed words and the order in which a nickname is refused. The filter is
 * tried with a small list of its own, and then the name check runs against the shipped one.
 */
namespace Starhaul.Tests.Foundation;

public sealed class NicknameTests
{
    /// <summary>
    /// Of ab and abc the longer wins. Case is ignored, the dot is a plain character rather than a
    /// wildcard, and neither the carriage return nor the blank line becomes part of a word.
    /// </summary>
    [Theory]
    [InlineData("xabcx", "x***x")]
    [InlineData("ABx", "**x")]
    [InlineData("c.d cxd", "*** cxd")]
    public void The_longest_listed_word_is_masked(string typed, string expected) =>
        Assert.Equal(expected, new WordFilter("ab\r\nabc\n\nc.d").Mask(typed));

    /// <summary>
    /// Length is checked first, then masked words, then the allowed characters: an asterisk alone
    /// already counts as a masked word. The name ending in a line break guards against a pattern
    /// whose $ would match before it.
    /// </summary>
    [Theory]
    [InlineData("舰长Ab1", null)]
    [InlineData("一二三四五六*", "昵称字符数不能超过6")]
    [InlineData("a*", "该昵称包含敏感词")]
    [InlineData("", "昵称仅可包含汉字、字母、数字")]
    [InlineData("Ａ", "昵称仅可包含汉字、字母、数字")]
    [InlineData("ab\n", "昵称仅可包含汉字、字母、数字")]
    public void A_refused_name_gets_its_first_objection(string name, string? objection)
    {
        using var host = new TestHost();
        var names = new DataSecurityManager();

        Assert.Equal(objection is null, names.CheckNickName(name, isShowTip: false));
        names.CheckNickName(name, isShowTip: true);
        // SingleOrDefault throws on a second message, so this also proves that the call without a
        // tip stayed silent.
        Assert.Equal(objection, host.Messages.SingleOrDefault());
    }

    [Fact]
    public void The_shipped_word_list_is_in_force()
    {
        using var host = new TestHost();
        var word = Host.Resources.Text("DataConfig/sensitiveWords")!.Split('\n')[0];

        Assert.Equal(new string('*', word.Length), new DataSecurityManager().FilterNickname(word));
    }
}
