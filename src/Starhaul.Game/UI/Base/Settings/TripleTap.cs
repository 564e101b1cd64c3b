namespace Starhaul.Game.UI.Base;

/// <summary>An unmarked area that answers to three quick taps. It forgets one tap a second.</summary>
public sealed class TripleTap(Action onTapped) : Pressable
{
    private const int TapsNeeded = 3;
    private const float SecondsPerTap = 1;

    private int taps;
    private float timer = SecondsPerTap;

    protected override void OnClick()
    {
        if (++taps >= TapsNeeded)
            onTapped();
    }

    protected override void Update()
    {
        if (taps > 0 && (timer -= Time.UnscaledDeltaTime) <= 0)
            (taps, timer) = (taps - 1, SecondsPerTap);
    }
}
