using Starhaul.Game.GameFlow;

namespace Starhaul.Game.UI.Framework;

/// <summary>A modal window with a title and a close button, over a dimmed screen. It is as tall as its content.</summary>
public abstract class Dialog : Node
{
    private const float MaxHeight = 2760;
    private const float OpenSeconds = 0.14f;

    private readonly Swatch veil = new(Theme.Veil);

    protected Dialog(string title = "", float width = 1280)
    {
        this.Fill().Hide();
        CatchesPointer = true;
        Title = Texts.Title(title).Centered().Tall(Theme.TouchSize).Inset(new Edges(Theme.TouchSize, 0));
        ExitButton = new IconButton("close", OnClickExitBtn, symbolSize: 60).Floating(Anchor.TopRight, -20, 20);
        ExitButton.Sound = UISoundType.Close;
        Window = new Column(gap: 14) { Title, new Divider(), Body.Grow().Inset(0, 18, 0, 0), ExitButton };
        Window.On(Plate.Dialog).Wide(width).Padded(new Edges(44, 20, 44, 48)).At(Anchor.Center);
        Window.MaxSize = new Vector2(width, MaxHeight);
        Add(veil.Fill());
        Add(Window);
    }

    protected Column Window { get; }

    protected Label Title { get; }

    /// <summary>Where the title lies on the canvas; empty while it does not show.</summary>
    public Rect TitleBounds => Title.IsActive ? Title.VisibleBounds() : default;

    protected IconButton ExitButton { get; }

    /// <summary>The content. A growing scroll view in it gives way when the dialog would outgrow the screen.</summary>
    protected Column Body { get; } = new(Theme.Gap);

    /// <summary>Runs once, when the dialog is next hidden for whatever reason.</summary>
    protected Action? ExitAction { get; set; }

    protected virtual void OnClickExitBtn() => Hide();

    protected override void OnEnable() => StartRoutine(Open());

    protected override void OnDisable()
    {
        (var onExit, ExitAction) = (ExitAction, null);
        onExit?.Invoke();
    }

    private IEnumerator<Wait> Open()
    {
        // In real time: a dialog may open while the game is paused.
        for (var elapsed = 0f; elapsed < OpenSeconds; elapsed += Time.UnscaledDeltaTime)
        {
            ShowOpening(Ease.Out(elapsed / OpenSeconds));
            yield return Wait.Frame;
        }

        ShowOpening(1);
    }

    private void ShowOpening(float progress)
    {
        veil.Alpha = float.Lerp(0.4f, 1, progress);
        Window.Position = new Vector2(0, 40 * (1 - progress));
    }
}
