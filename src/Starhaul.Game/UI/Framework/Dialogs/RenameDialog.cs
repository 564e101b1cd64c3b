/*
 * Lets the player type a name and hands it to a callback on the confirm button or Enter. Each
 * change of the text passes through OnInputValueChanged, which puts the filtered name back into
 * the field, so the callback receives what the field shows. InitRenameDialog refills the one
 * instance for each request, and isAutoExit decides whether confirming also closes it.
 */
using Starhaul.Game.GameFlow;

namespace Starhaul.Game.UI.Framework;

/// <summary>Asks for a name, and stars out sensitive words while it is typed.</summary>
public sealed class RenameDialog : Dialog
{
    private readonly TextField inputField = new TextField().Named("inputField");
    private readonly Label tipText = Texts.Hint().Centered();
    private readonly Button confirmBtn;
    private readonly Button cancelBtn;
    private Action<string>? onConfirm;
    private Action? onCancel;
    private bool isAutoExit = true;

    public RenameDialog() : base(width: 1180)
    {
        confirmBtn = new Button("", OcClickConfirm, ButtonStyle.Primary).Named("confirmBtn");
        cancelBtn = new Button("", OnClickCancel) { Name = "cancelBtn", Sound = UISoundType.Close };
        inputField.Changed += OnInputValueChanged;
        inputField.Submitted += OcClickConfirm;
        // The base class's close button is not offered, which leaves confirm and, if shown, cancel
        // as the buttons.
        ExitButton.Hide();
        Body.Add(inputField);
        Body.Add(tipText);
        Body.Add(new Row(gap: 36) { cancelBtn.Grow(), confirmBtn.Grow() });
    }

    public void InitRenameDialog(
        string title, int characterLimit, string tip, string conformText, Action<string>? onConfirm, string cancelText,
        Action? onCancel, bool isAutoExit, bool isShowCancelBtn, string initialString, ButtonConfig? confirmButtonConfig)
    {
        Title.Text = title;
        tipText.Text = tip;
        (inputField.CharacterLimit, inputField.Text) = (characterLimit, initialString);
        (confirmBtn.Text, confirmBtn.ShowsAdMark) = (conformText, confirmButtonConfig?.isShowWatchAdIcon == true);
        (cancelBtn.Text, cancelBtn.Visible) = (cancelText, isShowCancelBtn);
        (this.onConfirm, this.onCancel, this.isAutoExit) = (onConfirm, onCancel, isAutoExit);
        // Does nothing unless the dialog is already in a scene.
        inputField.Focus();
    }

    private void OnInputValueChanged(string value)
    {
        var filtered = DataSecurityManager.Instance.FilterNickname(value);
        // Setting Text does not raise Changed, so this cannot loop. It does move the caret to the
        // end, hence it is done only when the filter altered something.
        if (filtered != value)
            inputField.Text = filtered;
    }

    private void OcClickConfirm()
    {
        // The callback runs while the dialog is still open, and isAutoExit is read after it, so a
        // callback that calls InitRenameDialog also changes whether the dialog hides. With
        // isAutoExit false, closing is left to others.
        onConfirm?.Invoke(inputField.Text);
        if (isAutoExit)
            Hide();
    }

    private void OnClickCancel()
    {
        onCancel?.Invoke();
        Hide();
    }
}
