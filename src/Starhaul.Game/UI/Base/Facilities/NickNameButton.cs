using Starhaul.Game.Online;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

/// <summary>The player's nickname; a click changes it, for free the first time and for an ad after that.</summary>
public sealed class NickNameButton : Tile
{
    private const int MaxLength = 6;

    private readonly Label nickNameText = Texts.Heading().Verbatim();

    public NickNameButton() : base(OnClickRenameBtn)
    {
        this.Sized(460, Theme.TouchSize).Padded(30, 0).On(Plate.Card);
        Add(new Row(gap: 14) { nickNameText.Grow(), new Glyph("edit", 50) }.Fill());
    }

    private static BasicInformation Player => LocalStorage.Instance.basicInformation;

    protected override void OnEnable() => RenderNickName();

    // The name also changes behind the button's back: at the tutorial's end, and with a restored save.
    protected override void Update() => RenderNickName();

    private static void OnClickRenameBtn()
    {
        var needsAd = Player.renameCount > 0;
        UIManager.Instance.ShowRenameDialog(
            "修改昵称", MaxLength, "昵称字符数不超过6" + (needsAd ? "" : "，第一次免费"), "修改", name => TryRename(name, needsAd), "取消修改",
            isAutoExit: false, initialString: Player.nickName, confirmButtonConfig: new ButtonConfig(needsAd));
    }

    private static void TryRename(string newName, bool needsAd)
    {
        if (newName == Player.nickName || !DataSecurityManager.Instance.CheckNickName(newName, isShowTip: true))
            return;
        if (needsAd)
            AdManager.Instance.ShowRewardAd(() => Rename(newName));
        else
            Rename(newName);
    }

    private static void Rename(string newName)
    {
        Player.Rename(newName);
        LocalStorage.Instance.SaveBasicInformation();
        UIManager.Instance.HideRenameDialog();
    }

    private void RenderNickName() => nickNameText.Text = Player.nickName;
}
