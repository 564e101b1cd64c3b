/*
 * Builds the login screen and hands each way in to its owner: TaptapManager for TapTap, a dialog
 * for visitors, and GameManager directly for local play. RenderLoginPanel also tries a login that
 * needs no click.
 */
using Starhaul.Game.GameFlow;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.Online;

/// <summary>The title over the base, and the three ways in.</summary>
public sealed class LoginPanel : Panel
{
    private readonly VistorLoginDialog vistorLoginDialog = new();

    public LoginPanel()
    {
        var title = Texts.Title(GameRoot.Title).AtSize(150).Outlined().Centered();
        Add(new Picture(Art.Ui("title")) { title.Sized(700, 180).At(Anchor.Center) }
            .Sized(1200, 420).At(Anchor.Top, 0, 260));
        Add(new Card(Theme.Gap)
        {
            new Button("TapTap登录", () => TaptapManager.Instance.OnClickTapLoginBtn(), ButtonStyle.Primary).Tall(180),
            new Row(Theme.Gap)
            {
                new Button("游客登录", OnClickVisitorLoginBtn, glyph: "user").Grow(),
                new Button("本地登录", OnClickLocalLoginBtn, glyph: "base").Grow(),
            },
            Texts.Hint("本地登录没有令牌、黑市和排行。TapTap账号由本机模拟。").Centered().OneLine(),
        }.Padded(40, 36).FillWidth().At(Anchor.Bottom).Inset(60, 0, 60, 100));
        Add(Texts.Hint($"v{GameSettings.Version}").Outlined().At(Anchor.Bottom, 0, -24));
        Add(vistorLoginDialog);
    }

    /// <summary>
    /// Does not wait for the outcome, so the panel is usable while the attempt runs.
    /// </summary>
    public void RenderLoginPanel() => TaptapManager.Instance.TrySilentLoginAsync();

    /// <summary>
    /// Goes straight to the step after a login, without asking for an account; the hint on the card
    /// names what such a player goes without.
    /// </summary>
    private static void OnClickLocalLoginBtn() => GameManager.Instance.OnSuccessLogin();

    private void OnClickVisitorLoginBtn()
    {
        // The dialog is shown first and then rendered, on each click.
        vistorLoginDialog.Show();
        vistorLoginDialog.RenderLoginDialog();
    }
}
