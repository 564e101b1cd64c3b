using Starhaul.Game.GameFlow;

namespace Starhaul.Game.Battle;

/// <summary>Three, two, one, and the sign to fight, between the two ships.</summary>
internal sealed class CountDownView : Node
{
    private const float DigitSeconds = 0.5f;
    private const float SignSeconds = 0.1f;
    private const float PopSeconds = 0.2f;

    private readonly Picture numberImage = new Picture().Sized(480).At(Anchor.Center);
    private readonly Sprite?[] countDownNumberSprites =
        [.. Enumerable.Range(0, 4).Select(number => Host.Resources.Sprite($"Images/Battle/Countdown{number}"))];

    private float shownFor;

    public CountDownView()
    {
        IgnoresPointer = true;
        Name = "countDownBackground";
        Add(numberImage);
    }

    public IEnumerator<Wait> Run()
    {
        Show();
        AudioManager.Instance.PlayCountDownSound();
        for (var number = countDownNumberSprites.Length - 1; number >= 0; number--)
        {
            numberImage.Sprite = countDownNumberSprites[number];
            shownFor = 0;
            yield return Wait.Seconds(number > 0 ? DigitSeconds : SignSeconds);
        }

        Hide();
    }

    protected override void Update()
    {
        numberImage.Scale = new Vector2(float.Lerp(1.18f, 0.9f, Ease.Out(Math.Min(shownFor / PopSeconds, 1))));
        shownFor += Time.DeltaTime;
    }

    protected override void Draw(Painter painter) =>
        painter.FillRect(LocalRect with { Y = LocalRect.Center.Y - 170, Height = 340 }, Color.Black.WithAlpha(0.45f));
}
