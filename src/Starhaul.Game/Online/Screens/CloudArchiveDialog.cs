/*
 * Shows when the cloud save was last written and lets the player upload over it or restore from
 * it. Either button first asks in a confirmation of its own, whose confirm button starts the
 * transfer through CloudSave. Success runs through Finish, which closes the confirmation and
 * renders the description again, while failure only opens a notice. CloudSave.Archive is the
 * shared state behind it all: null means that no archive is known.
 */
using Starhaul.Game.GameFlow;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.Online;

/// <summary>Uploads the player's progress to the cloud save, or replaces it by what lies there.</summary>
public sealed class CloudArchiveDialog : Dialog
{
    private const string Indent = "\u00A0\u00A0";
    private const string NoArchive = "无云存档数据";

    private readonly Label descriptionText = Texts.Body().Verbatim().Colored(Theme.Amber);
    private readonly Confirmation uploadDialog;
    private readonly Confirmation downloadDialog;

    public CloudArchiveDialog() : base("云存档")
    {
        Body.Add(new Row(gap: 50, Justify.Center)
        {
            new Picture(Art.Ui("app-icon")).Sized(280),
            new Column(gap: 6, Justify.Center) { new Glyph("right", 96, Theme.Amber), new Glyph("left", 96) },
            new Glyph("cloud", 300),
        }.On(Plate.Well).Tall(420));
        Body.Add(Texts.Body(Indent + "云存档仅保存除内购特权（特权跟随账号，自动保存）外的所有账号信息。仅推荐在更换设备时使用。"));
        Body.Add(new Row(gap: 8) { new Glyph("clock", color: Theme.Amber), descriptionText.Grow() }
            .On(Plate.Tile).Padded(28, 30));
        Body.Add(Texts.Hint("这里的云存档由本机模拟，不会离开这台电脑。").Centered());
        Body.Add(new Row(Theme.Gap)
        {
            new Button("读取", OnClickDownloadBtn, glyph: "down").Grow(),
            new Button("上传", OnClickUploadBtn, ButtonStyle.Primary, "up").Grow(),
        });
        Add(uploadDialog = new Confirmation("上传云存档", "确定上传", OnClickConfirmUploadBtn));
        Add(downloadDialog = new Confirmation("读取云存档", "确定读取", OnClickConfirmDownloadBtn));
    }

    /// <summary>
    /// Asks for the list only while no archive is known; otherwise the text comes straight from
    /// CloudSave.Archive. As async void it returns to its caller at the first wait, before the list
    /// has arrived.
    /// </summary>
    public async void RenderCloudArchiveDialog()
    {
        if (CloudSave.Archive != null)
        {
            RenderDescriptionText();
            return;
        }

        descriptionText.Text = Indent + "等待读取云存档列表...";
        await TapSDKManager.Instance.GetArchiveListAsync(RenderDescriptionText, Failure("读取云数据失败"));
    }

    /// <summary>
    /// Builds the error callback for listing, upload and restore alike. The error is escaped so
    /// that its characters are not read as markup, and no confirmation is closed, so the player can
    /// try again from there.
    /// </summary>
    private static Action<string> Failure(string title) =>
        error => UIManager.Instance.ShowNoticeDialog(title, Markup.Escape(error), "确认");

    /// <summary>
    /// Reads the archive when called, not when passed as a callback, so it shows what the listing
    /// has found, or that there is nothing.
    /// </summary>
    private void RenderDescriptionText() =>
        descriptionText.Text = Indent + (CloudSave.Archive is { } archive ? $"上次存档时间{archive.Summary}" : NoArchive);

    /// <summary>
    /// Needs no archive, unlike reading: a first upload has nothing to overwrite.
    /// </summary>
    private void OnClickUploadBtn() =>
        uploadDialog.Ask($"上传云存档会覆盖当前的云存档内容。当前云存档保存时间：{CloudSave.GetCurrentSaveSummary()}是否确定上传");

    private void OnClickDownloadBtn()
    {
        if (RequireArchive() is { } archive)
        {
            downloadDialog.Ask($"读取云存档会用当前云存档覆盖本地存档内容。当前云存档保存时间：{archive.Summary}是否确定读取?");
        }
    }

    private async void OnClickConfirmUploadBtn()
    {
        Log.Info("开始上传云存档");
        await CloudSave.Upload(() => Finish(uploadDialog, "上传成功"), Failure("上传失败"));
    }

    /// <summary>
    /// Looks for the archive again, since the shared value may have changed while the question was
    /// open. Without one the player gets a tip and nothing is restored.
    /// </summary>
    private async void OnClickConfirmDownloadBtn()
    {
        Log.Info("开始读取云存档");
        if (RequireArchive() is { } archive)
        {
            await CloudSave.Restore(archive, OnRestored, Failure("读取失败"));
        }
    }

    /// <summary>
    /// Gives null only after telling the player, so callers can simply stop.
    /// </summary>
    private static CloudArchive? RequireArchive()
    {
        if (CloudSave.Archive == null)
        {
            UIManager.Instance.ShowUpTip(NoArchive);
        }

        return CloudSave.Archive;
    }

    /// <summary>
    /// Closes the confirmation before the game moves on to the main menu, where it goes after a
    /// restore but not after an upload.
    /// </summary>
    private void OnRestored()
    {
        Finish(downloadDialog, "读取成功");
        GameManager.Instance.EnterGameStage(GameState.mainMenu);
    }

    /// <summary>
    /// Renders again so that the time shown is that of the archive as it stands after the transfer.
    /// </summary>
    private void Finish(Confirmation confirmation, string tip)
    {
        UIManager.Instance.ShowUpTip(tip);
        confirmation.Hide();
        RenderCloudArchiveDialog();
    }

    /// <summary>Unlike the common confirmation it stays open until its action has succeeded.</summary>
    private sealed class Confirmation : Dialog
    {
        private readonly Label question = Texts.Body().Verbatim().Padded(10, 30);

        public Confirmation(string title, string confirmText, Action onConfirm) : base(title, width: 1180)
        {
            Body.Add(question);
            // The button runs the action without hiding the dialog; closing is left to Finish,
            // while the cancel button hides it at once.
            var confirmButton = new Button(confirmText, onConfirm, ButtonStyle.Primary);
            Body.Add(new Row(Theme.Gap) { new Button("取消", Hide).Grow(), confirmButton.Grow() });
        }

        public void Ask(string text)
        {
            question.Text = text;
            Show();
        }
    }
}
