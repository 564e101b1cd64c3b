/*
 * Shows a timed card that stops game time while it is visible and reports on closing whether it
 * ran to its end. Opening it stores and zeroes the time scale, Play then sets the callback and
 * restarts the count, and Update hides the card once the time is up.
 */
using Starhaul.Game.UI.Framework;

namespace Starhaul.LocalServices.Ads;

/// <summary>What plays in place of a rewarded video. The game stands still while it shows.</summary>
public sealed class DemoAdCard : Dialog
{
    public const float Seconds = 3;

    private readonly Bar progress = new(Theme.Amber);
    private readonly Label countdown = Texts.Heading().Centered().Colored(Theme.Amber);
    private readonly Picture gift = new Picture(Art.Ui("gift")).Sized(380).At(Anchor.Center);
    private Action<bool>? onClosed;
    private float elapsed;
    private float scaleBefore;

    public DemoAdCard() : base("演示广告")
    {
        Body.Add(new Node
        {
            new Picture(Art.Backdrop("space")).Wide(1192).At(Anchor.Top, 0, -180),
            gift,
            new Picture(Art.Ui("ad-mark")).Sized(96).At(Anchor.TopLeft, 24, 24),
        }.Tall(760));
        // The backdrop is shifted up by 180, so the panel, which must be Body's first child, clips
        // what sticks out.
        Body.Children[0].ClipsChildren = true;
        Body.Add(progress);
        Body.Add(countdown);
        Body.Add(Texts.Hint("这只是一段演示，游戏没有连接任何广告平台。\n提前关闭不会获得奖励。").Centered());
    }

    /// <param name="onClosed">Learns whether the card was watched to its end.</param>
    public void Play(Action<bool> onClosed)
    {
        this.onClosed = onClosed;
        elapsed = 0;
        ShowProgress();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        (scaleBefore, Time.Scale) = (Time.Scale, 0);
    }

    protected override void OnDisable()
    {
        // Restored before the callback, so that the callback already runs at the earlier time
        // scale.
        Time.Scale = scaleBefore;
        onClosed?.Invoke(elapsed >= Seconds);
    }

    protected override void Update()
    {
        // Unscaled, because the card itself has set the time scale to zero.
        elapsed += Time.UnscaledDeltaTime;
        ShowProgress();
        Visible = elapsed < Seconds;
    }

    private void ShowProgress()
    {
        progress.Show(elapsed, Seconds);
        // Rounds up: 0.5 seconds in, 2.5 remain and the text says 3.
        countdown.Text = $"{MathF.Ceiling(Seconds - elapsed)}秒后获得奖励";
        gift.Position = new Vector2(0, 18 * MathF.Sin(elapsed * 4));
    }
}
