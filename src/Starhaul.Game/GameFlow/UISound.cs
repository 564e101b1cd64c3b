/*
 * Turns a UISoundType into the matching call on AudioManager. Without an AudioManager instance the
 * click is silent instead of failing, and a new enum member makes no sound until it gets a case
 * here.
 */
namespace Starhaul.Game.GameFlow;

public enum UISoundType { Click, Close, Change, buy }

/// <summary>The sounds that a button can make when it is clicked.</summary>
public static class UISound
{
    public static void PlayUISound(UISoundType uISoundType)
    {
        switch (uISoundType)
        {
            case UISoundType.Click:
                AudioManager.Instance?.PlayClickSound();
                break;
            case UISoundType.Close:
                AudioManager.Instance?.PlayCloseSound();
                break;
            case UISoundType.Change:
                AudioManager.Instance?.PlayChangeSound();
                break;
            case UISoundType.buy:
                AudioManager.Instance?.PlayBuySound();
                break;
        }
    }
}
