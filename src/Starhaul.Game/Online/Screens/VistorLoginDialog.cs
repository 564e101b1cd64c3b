/*
 * Collects an account and a password and hands them to CloudManager, either to register or to log
 * in. RenderLoginDialog fills both fields from VisitorCredentials, replacing whatever was typed.
 * Registration is checked here first and answers a refusal with a tip, while login passes the
 * fields on as they stand. The login button's Enabled state doubles as the mark of a login in
 * progress.
 */
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.Online;

/// <summary>The form that registers a visitor account and logs in with one.</summary>
public sealed class VistorLoginDialog : Dialog
{
    private readonly TextField accountInputField = new TextField("请输入账号").Named("accountInputField");
    private readonly TextField passwordInputField = new TextField("请输入密码") { IsPassword = true }.Named("passwordInputField");
    private readonly Button loginButton;

    public VistorLoginDialog() : base("游客登录", width: 1180)
    {
        loginButton = new Button("登录", OnClickLoginBtn, ButtonStyle.Primary);
        accountInputField.Submitted += passwordInputField.Focus;
        // Enter in the password field reaches the login handler without going through the button.
        passwordInputField.Submitted += OnClickLoginBtn;
        Body.Add(Field("user", "账号", accountInputField));
        Body.Add(Field("key", "密码", passwordInputField));
        Body.Add(Texts.Hint("第一次来请先注册，每台设备可注册一个账号。").Centered().Padded(0, 12));
        Body.Add(new Row(Theme.Gap) { new Button("注册", OnClickRegisterBtn).Grow(), loginButton.Grow() });
    }

    public void RenderLoginDialog()
    {
        accountInputField.Text = VisitorCredentials.Account;
        passwordInputField.Text = VisitorCredentials.Password;
    }

    /// <summary>
    /// Judges whole runes, not chars, so a letter stored as a surrogate pair counts as one letter.
    /// A single space or punctuation mark fails the text.
    /// </summary>
    private static bool IsValidInput(string text) => text.EnumerateRunes().All(System.Text.Rune.IsLetterOrDigit);

    private static Row Field(string glyph, string caption, TextField field) =>
        new(gap: 18) { new Glyph(glyph), Texts.Heading(caption).Wide(130), field.Grow() };

    private void OnClickRegisterBtn()
    {
        // Comes before the check of the text, so a device that has its account gets this answer
        // whatever was typed.
        if (VisitorCredentials.IsRegistered)
        {
            UIManager.Instance.ShowUpTip("一个设备仅能注册一个账号！");
        }
        else if (IsValidInput(accountInputField.Text) && IsValidInput(passwordInputField.Text))
        {
            CloudManager.Instance.VisitorRegister(accountInputField.Text, passwordInputField.Text);
        }
        else
        {
            UIManager.Instance.ShowUpTip("账号和密码只能包含数字和大小写字母！");
        }
    }

    private void OnClickLoginBtn()
    {
        // The password field calls this too, so a disabled button alone would not stop a second
        // login while one is running.
        if (loginButton.Enabled)
        {
            CloudManager.Instance.VisitorLogin(
                accountInputField.Text, passwordInputField.Text,
                preStartAction: () => loginButton.Enabled = false, completeAction: () => loginButton.Enabled = true);
        }
    }
}
