/*
 * Asks the player to confirm or cancel, with an optional close button and an optional price. One
 * instance serves many questions: InitConfirm overwrites the texts, buttons and callbacks of the
 * last one, but does not show the dialog. All three ways of answering end in Answer, which hides
 * the dialog and runs the matching callback.
 */
using Starhaul.Game.GameFlow;

namespace Starhaul.Game.UI.Framework;

/// <summary>A question with two answers, and a cost if it has one.</summary>
public sealed class ConfirmDialog : Dialog
{
    private readonly Label descriptionText = Texts.Body().Centered().Padded(20, 24);
    private readonly PriceTag energyCoinObj = new PriceTag(fontSize: 56).Tall(96);
    private readonly Button confirmButton;
    private readonly Button cancelButton;
    private Action? onConfirm;
    private Action? onCancel;
    private Action? onExit;

    public ConfirmDialog() : base(width: 1180)
    {
        confirmButton = new Button("", OcClickConfirm, ButtonStyle.Primary).Named("confirmButton");
        cancelButton = new Button("", OnClickCancel) { Name = "cancelButton", Sound = UISoundType.Close };
        Body.Add(descriptionText);
        Body.Add(energyCoinObj);
        Body.Add(new Row(gap: 36) { cancelButton.Grow(), confirmButton.Grow() });
    }

    public void InitConfirm(
        string title, string description, string conformText, Action? onConfirm, string cancelText, Action? onCancel,
        bool isShowExitBtn, Action? onExit, ButtonConfig? confirmButtonConfig, ButtonConfig? cancelButtonConfig,
        bool isShowEnergyCoin, int energyCoin)
    {
        Title.Text = title;
        descriptionText.Text = description;
        (this.onConfirm, this.onCancel, this.onExit) = (onConfirm, onCancel, onExit);
        ExitButton.Visible = isShowExitBtn;
        energyCoinObj.Visible = isShowEnergyCoin;
        // Filled even when the price is hidden; only Visible decides whether the player sees it.
        energyCoinObj.Show(energyCoin);
        RenderButton(confirmButton, conformText, confirmButtonConfig);
        RenderButton(cancelButton, cancelText, cancelButtonConfig);
    }

    protected override void OnClickExitBtn() => Answer(onExit);

    /// <summary>
    /// Without a config the comparison with true gives false, which also clears an ad mark left by
    /// an earlier question.
    /// </summary>
    private static void RenderButton(Button button, string text, ButtonConfig? buttonConfig) =>
        (button.Text, button.ShowsAdMark) = (text, buttonConfig?.isShowWatchAdIcon == true);

    private void OcClickConfirm() => Answer(onConfirm);

    private void OnClickCancel() => Answer(onCancel);

    /// <summary>
    /// The chosen callback arrives as an argument, so it outlives the clearing of the fields. Each
    /// answer therefore runs at most once, and the callback may call InitConfirm again without its
    /// new callbacks being wiped. A null action just closes the dialog.
    /// </summary>
    private void Answer(Action? action)
    {
        // Closed first, so that an answer which asks a further question keeps that one open.
        onConfirm = onCancel = onExit = null;
        Hide();
        action?.Invoke();
    }
}
