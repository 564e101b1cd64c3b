/*
 * Shows a message that scrolls when it is long, with a confirm button and an optional close
 * button. InitNotice refills the same instance for each message, and either button hides the
 * dialog before running its callback.
 */
namespace Starhaul.Game.UI.Framework;

/// <summary>A message with one button.</summary>
public sealed class NoticeDialog : Dialog
{
    private const float MaxTextHeight = 1000;

    private readonly Label descriptionText = Texts.Body().Centered().Padded(20, 24);
    private readonly ScrollView textView;
    private readonly Button confirmButton;
    private Action? onConfirm;
    private Action? onExit;

    public NoticeDialog() : base(width: 1180)
    {
        textView = new ScrollView { descriptionText.Inset(ScrollView.BarGutter, 0, 0, 0) };
        // Only the height is capped, so short messages keep the dialog small.
        textView.MaxSize = new Vector2(float.PositiveInfinity, MaxTextHeight);
        Body.Add(textView);
        Body.Add(confirmButton = new Button("", OcClickConfirm, ButtonStyle.Primary).Wide(520).Named("confirmButton"));
    }

    public void InitNotice(string title, string description, string conformText, Action? onConfirm, bool isShowExitBtn, Action? onExit)
    {
        Title.Text = title;
        descriptionText.Text = description;
        confirmButton.Text = conformText;
        ExitButton.Visible = isShowExitBtn;
        (this.onConfirm, this.onExit) = (onConfirm, onExit);
        // The view is reused, so it could still be scrolled down from the previous message.
        textView.ScrollToTop();
    }

    protected override void OnClickExitBtn()
    {
        Hide();
        onExit?.Invoke();
    }

    private void OcClickConfirm()
    {
        // Hidden first, so that a callback which shows this dialog again is not undone.
        Hide();
        onConfirm?.Invoke();
    }
}
