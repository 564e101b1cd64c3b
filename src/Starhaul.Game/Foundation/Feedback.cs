namespace Starhaul.Game.Foundation;

/// <summary>What the rules may tell the player without knowing any screen.</summary>
public interface IFeedback
{
    void Toast(string text);

    void Notice(string title, string text, string buttonText);

    /// <summary>Says that the warehouse is full and offers to open it.</summary>
    void OfferWarehouse(string text, string cancelText);

    void PlayBuySound();
}

/// <summary>The way from the rules to the player. It leads nowhere while there are no screens.</summary>
public static class Feedback
{
    public static IFeedback Current { get; set; } = new Silence();

    private sealed class Silence : IFeedback
    {
        public void Toast(string text) { }

        public void Notice(string title, string text, string buttonText) { }

        public void OfferWarehouse(string text, string cancelText) { }

        public void PlayBuySound() { }
    }
}
